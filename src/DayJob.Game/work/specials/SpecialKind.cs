namespace DayJob.Game.Work.Specials;

/// <summary>
/// One kind of special customer or event and its question sheet: the saved counter (1-based), the
/// text-key prefix and the last counter before it wraps back to 1.
/// </summary>
public sealed record SpecialKind(string sheetFile, string counterKey, string keyPrefix, int lastCounter)
{
    /// <summary>The counter after <paramref name="counter"/>: one more, back to 1 past the last question.</summary>
    public int NextCounter(int counter) => counter + 1 > lastCounter ? 1 : counter + 1;

    /// <summary>The sheet line of a counter (counters start at 1, lines at 0).</summary>
    public static int Line(int counter) => counter - 1;

    public string QuestionKey(int counter) => $"{keyPrefix} question {counter}";
    public string AnswerAKey(int counter) => $"{keyPrefix} a {counter}";
    public string AnswerBKey(int counter) => $"{keyPrefix} b {counter}";
}
