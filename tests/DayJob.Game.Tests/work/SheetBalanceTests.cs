using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Work;

/// <summary>
/// The choice is worth reading: on every business sheet the better answer (more brand plus cash) is A on
/// four to six lines in ten and never more than four lines in a row, cursor wrap included; the gaps run
/// from near-equal to decisive; and the analytics text of each answer is its English text.
/// </summary>
public class SheetBalanceTests
{
    public static TheoryData<int> Businesses() => new(Enumerable.Range(0, Business.all.Length));

    static (float a, float b)[] Totals(Business b)
    {
        var grid = QuestionSheet.Parse(WorkData.Sheet(b.sheetFile));
        return Enumerable.Range(0, b.questionLines).Select(l =>
            (QuestionSheet.Number(grid, 3, l, b.sheetFile) + QuestionSheet.Number(grid, 4, l, b.sheetFile),
             QuestionSheet.Number(grid, 6, l, b.sheetFile) + QuestionSheet.Number(grid, 7, l, b.sheetFile))).ToArray();
    }

    [Theory]
    [MemberData(nameof(Businesses))]
    public void The_better_answer_is_A_on_forty_to_sixty_percent_of_lines_never_five_in_a_row(int index)
    {
        using var host = new EngineHost();
        var b = Business.all[index];
        var totals = Totals(b);
        Assert.DoesNotContain(totals, t => t.a == t.b);
        var aBetter = totals.Select(t => t.a > t.b).ToArray();
        double share = aBetter.Count(x => x) / (double)aBetter.Length;
        Assert.InRange(share, 0.40, 0.60);

        // Runs of the same better side, reading on past the last line into the first as the cursor does.
        int longest = 0;
        for (int start = 0; start < aBetter.Length; start++)
        {
            int run = 1;
            while (run < aBetter.Length && aBetter[(start + run) % aBetter.Length] == aBetter[start]) run++;
            longest = Math.Max(longest, run);
        }
        Assert.InRange(longest, 1, 4);
    }

    [Theory]
    [MemberData(nameof(Businesses))]
    public void Gaps_run_from_near_equal_to_decisive_and_both_values_move_either_way(int index)
    {
        using var host = new EngineHost();
        var b = Business.all[index];
        var gaps = Totals(b).Select(t => Math.Abs(t.a - t.b)).ToArray();
        Assert.Contains(gaps, g => g <= 10);
        Assert.Contains(gaps, g => g >= 50);
        var grid = QuestionSheet.Parse(WorkData.Sheet(b.sheetFile));
        foreach (int field in new[] { 3, 4, 6, 7 })
        {
            var values = Enumerable.Range(0, b.questionLines).Select(l => QuestionSheet.Number(grid, field, l, b.sheetFile)).ToArray();
            Assert.Contains(values, v => v > 0);
            Assert.Contains(values, v => v < 0);
        }
    }

    [Theory]
    [MemberData(nameof(Businesses))]
    public void Each_answers_analytics_text_is_its_english_text_without_commas(int index)
    {
        using var host = new EngineHost();
        var b = Business.all[index];
        var grid = QuestionSheet.Parse(WorkData.Sheet(b.sheetFile));
        for (int l = 0; l < b.questionLines; l++)
        {
            Assert.Equal(Strings.englishStrings[b.AnswerAKey(l)].Replace(",", ""), QuestionSheet.Text(grid, 2, l, b.sheetFile));
            Assert.Equal(Strings.englishStrings[b.AnswerBKey(l)].Replace(",", ""), QuestionSheet.Text(grid, 5, l, b.sheetFile));
        }
    }
}
