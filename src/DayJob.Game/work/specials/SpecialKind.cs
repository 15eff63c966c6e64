using DayJob.Game.Core;

namespace DayJob.Game.Work.Specials;

/// <summary>
/// One kind of special customer or event and its question sheet: the saved counter (1-based), the
/// text-key prefix and the last counter before it wraps back to 1.
/// </summary>
public sealed record SpecialKind(string sheetFile, string counterKey, string keyPrefix, int lastCounter)
{
    public static readonly SpecialKind Thief = new("thief", SaveKeys.ThiefQA, "Thief", 12);
    public static readonly SpecialKind Karen = new("karen", SaveKeys.KarenQA, "karen", 7);
    public static readonly SpecialKind Stuntman = new("stuntman", SaveKeys.StuntmanQA, "stuntman", 6);
    public static readonly SpecialKind Boss = new("manager", SaveKeys.ManagerQA, "manager", 7);
    public static readonly SpecialKind Douche = new("douche", SaveKeys.DoucheQA, "cutting", 8);
    public static readonly SpecialKind Alien = new("alien", SaveKeys.AlienQA, "alien", 4);

    public static readonly SpecialKind[] all = { Thief, Karen, Stuntman, Boss, Douche, Alien };

    /// <summary>The counter after <paramref name="counter"/>: one more, back to 1 past the last question.</summary>
    public int NextCounter(int counter) => counter + 1 > lastCounter ? 1 : counter + 1;

    /// <summary>The sheet line of a counter (counters start at 1, lines at 0).</summary>
    public static int Line(int counter) => counter - 1;

    public string QuestionKey(int counter) => $"{keyPrefix} question {counter}";
    public string AnswerAKey(int counter) => $"{keyPrefix} a {counter}";
    public string AnswerBKey(int counter) => $"{keyPrefix} b {counter}";
}
