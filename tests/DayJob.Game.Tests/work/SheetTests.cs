/*
 * Pins how question sheets are parsed, read and checked, and how the game's shipped sheets, text
 * keys and question cursors fit together. The first tests use short literal sheets, where the
 * expected cell or message can be read off the text. Later ones load the shipped sheets through
 * WorkData and compare their line counts with the businesses and special kinds that use them.
 * Tests that load shipped data, look up texts or read the log create an EngineHost first and keep
 * it until they end.
 */
using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Work;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Specials.Cast;
using DayJob.Game.Work.Specials.LineCutter;
using DayJob.Game.Work.Specials.Thief;

namespace DayJob.Game.Tests.Work;

public class SheetTests
{
    /// <summary>
    /// The table is one field wider than the longest line and one line higher than the text, so
    /// "a,b,c\nd", with 3 fields and 2 lines, gives 4 by 3.
    /// </summary>
    [Theory]
    // text, width, height, field, line, expected cell ("<null>" for an empty cell)
    [InlineData("a,b,c\nd", 4, 3, 2, 0, "c")]
    [InlineData("a,b,c\nd", 4, 3, 1, 1, "<null>")]   // a short line leaves its missing cells empty
    [InlineData("a,b,c\nd", 4, 3, 3, 0, "<null>")]   // the extra field position stays empty
    [InlineData("a,b,c\nd", 4, 3, 0, 2, "<null>")]   // so does the extra line
    [InlineData("x,1\r\ny,2\r\n", 3, 4, 1, 0, "1\r")] // a carriage return stays in the last field
    [InlineData("x,1\r\ny,2\r\n", 3, 4, 0, 2, "")]    // a final line feed gives one more, empty, line
    [InlineData("p,,q", 4, 2, 1, 0, "")]              // an empty field is an empty text, not a missing cell
    [InlineData("", 2, 2, 0, 0, "")]
    public void Parsing_follows_line_feeds_and_commas_only(string text, int width, int height, int field, int line, string expected)
    {
        var grid = QuestionSheet.Parse(text);
        Assert.Equal(width, grid.GetLength(0));
        Assert.Equal(height, grid.GetLength(1));
        // Null is turned into a marker text so that a missing cell cannot pass for an empty one.
        Assert.Equal(expected, grid[field, line] ?? "<null>");
    }

    [Fact]
    public void Carriage_returns_do_not_change_the_numbers()
    {
        var lf = QuestionSheet.Parse("0,t,yes,5,-10,no,2.5,7\n1,t,yes,1,2,no,3,4");
        // Field 7 ends the line, so it is the one read here with a carriage return attached
        // ("7\r").
        var crlf = QuestionSheet.Parse("0,t,yes,5,-10,no,2.5,7\r\n1,t,yes,1,2,no,3,4\r\n");
        for (int line = 0; line < 2; line++)
            foreach (int field in new[] { 3, 4, 6, 7 })
                Assert.Equal(QuestionSheet.Number(lf, field, line, "lf"), QuestionSheet.Number(crlf, field, line, "crlf"));
        // Equality alone would also hold if both sheets fell back to 0, so one value is checked
        // outright.
        Assert.Equal(7f, QuestionSheet.Number(crlf, 7, 0, "crlf"));
    }

    [Fact]
    public void The_first_index_is_the_field_and_the_second_the_line()
    {
        // Cells carry their own position, and the two reads below are off the diagonal, so swapped
        // indexes would return the wrong text.
        var lines = Enumerable.Range(0, 8).Select(l => string.Join(",", Enumerable.Range(0, 8).Select(f => $"L{l}F{f}")));
        var sheet = QuestionSheet.Parse(string.Join("\n", lines));
        Assert.Equal("L5F3", QuestionSheet.Cell(sheet, 3, 5));
        Assert.Equal("L3F5", QuestionSheet.Cell(sheet, 5, 3));
        Assert.Null(QuestionSheet.Cell(sheet, 3, 99));
    }

    /// <summary>
    /// The log must tell two cases apart: empty or wordy cells are "not a number", while "0,t,yes"
    /// ends at field 2 and so "has no field 6".
    /// </summary>
    [Theory]
    [InlineData("0,t,yes,,4,no,6,7", 3, "line 0 field 3 is not a number")]
    [InlineData("0,t,yes,ten,4,no,6,7", 3, "line 0 field 3 is not a number")]
    [InlineData("0,t,yes", 6, "line 0 has no field 6")]
    public void A_broken_number_cell_counts_as_zero_and_is_reported(string text, int field, string message)
    {
        // The host has to exist before the read, because the warning is looked for in its log.
        using var host = new EngineHost();
        var grid = QuestionSheet.Parse(text);
        // An empty field is present but not a number; a field past the end of the line is absent.
        float value = QuestionSheet.Number(grid, field, 0, "test");
        Assert.Equal(0f, value);
        var log = (MemoryLog)host.services.log;
        Assert.True(log.Contains("Sheet test: " + message), string.Join("\n", log.entries.Select(e => e.message)));
    }

    [Fact]
    public void The_shape_check_names_sheet_line_and_field()
    {
        var grid = QuestionSheet.Parse("0,t,yes,1,2,no,3,4\n1,t,yes,x,2,,3\n");
        var faults = QuestionSheet.Check("shop", grid, 2, numbers: true);
        // The order matters in this comparison: the answer text fault precedes the number faults,
        // although field 5 comes after field 3.
        Assert.Equal(new[]
        {
            "shop: line 1 field 5: missing answer text",
            "shop: line 1 field 3: not a number",
            "shop: line 1 field 7: missing number",
        }, faults);
    }

    [Theory]
    [InlineData("shop", 72)]
    [InlineData("airport", 72)]
    [InlineData("hardware", 72)]
    [InlineData("restaurant", 38)]
    [InlineData("festival", 32)]
    public void Every_shipped_sheet_has_its_lines_and_shape(string sheet, int lines)
    {
        using var host = new EngineHost();
        var text = WorkData.Sheet(sheet);
        // Trimming the final line feed keeps Split from counting an empty line after the last
        // question.
        var rows = text.TrimEnd('\n').Split('\n');
        Assert.Equal(lines, rows.Length);
        Assert.Empty(QuestionSheet.Check(sheet, QuestionSheet.Parse(text), lines, numbers: true));
        // Field 0 holds the line number counted from 0. The comma makes the match exact: "1," does
        // not accept a line that starts with "10,".
        for (int l = 0; l < lines; l++) Assert.StartsWith(l + ",", rows[l]);
    }

    [Theory]
    [InlineData("thief", 12)]
    [InlineData("karen", 7)]
    [InlineData("stuntman", 6)]
    [InlineData("manager", 7)]
    [InlineData("douche", 8)]
    [InlineData("alien", 4)]
    public void Every_special_sheet_has_its_questions_and_both_answer_texts(string sheet, int lines)
    {
        using var host = new EngineHost();
        var kind = SpecialCast.kinds.Single(k => k.sheetFile == sheet);
        // The kind's last counter must equal the sheet's line count, or the wrap would skip
        // questions or run past the end.
        Assert.Equal(lines, kind.lastCounter);
        var text = WorkData.Sheet(sheet);
        Assert.Equal(lines, text.TrimEnd('\n').Split('\n').Length);
        var grid = QuestionSheet.Parse(text);
        Assert.Empty(QuestionSheet.Check(sheet, grid, lines, numbers: false));
        for (int counter = 1; counter <= lines; counter++)
        {
            // Counters start at 1 and field 0 holds the counter itself, unlike the business
            // sheets, which number from 0. SpecialKind.Line turns a counter into the table's line
            // index.
            Assert.Equal(counter.ToString(), grid[0, SpecialKind.Line(counter)]);
            foreach (var key in new[] { kind.QuestionKey(counter), kind.AnswerAKey(counter), kind.AnswerBKey(counter) })
                Assert.True(Strings.Has(key), key);
        }
    }

    /// <summary>
    /// The wrap goes back to 1, not 0: with four questions, alien runs from 3 to 4 and from 4 to 1.
    /// </summary>
    [Theory]
    [InlineData("alien", 4, 1)]
    [InlineData("alien", 3, 4)]
    [InlineData("thief", 12, 1)]
    [InlineData("karen", 7, 1)]
    [InlineData("stuntman", 6, 1)]
    [InlineData("manager", 1, 2)]
    [InlineData("douche", 8, 1)]
    public void Special_counters_wrap_after_their_last_question(string sheet, int counter, int next)
        => Assert.Equal(next, SpecialCast.kinds.Single(k => k.sheetFile == sheet).NextCounter(counter));

    [Fact]
    public void The_robbers_keys_begin_with_a_capital()
    {
        // The comparison is case-sensitive, so "thief question 1" would fail; the line cutter's
        // prefix is in lower case.
        Assert.Equal("Thief question 1", ThiefTurn.Kind.QuestionKey(1));
        Assert.Equal("cutting b 8", LineCutterTurn.Kind.AnswerBKey(8));
    }

    [Fact]
    public void Every_text_key_the_work_day_builds_has_an_english_text()
    {
        using var host = new EngineHost();
        var keys = new List<string> { "hud day", "hud milestone" };
        keys.AddRange(Enumerable.Range(0, 4).Select(i => $"eod managerInfo {i}"));
        foreach (var b in Business.all)
            for (int l = 0; l < b.questionLines; l++)
                keys.AddRange(new[] { b.QuestionKey(l), b.AnswerAKey(l), b.AnswerBKey(l) });
        // The festival's keys are added by hand for its 32 lines, since the loop above covers only
        // the entries of Business.all.
        for (int l = 0; l < 32; l++)
            keys.AddRange(new[] { $"festival question {l}", $"festival a {l}", $"festival b {l}" });
        // Missing keys are gathered first, so a failure lists them together instead of stopping at
        // the first.
        var missing = keys.Where(k => !Strings.Has(k)).ToList();
        Assert.Empty(missing);
        // Questions are distinct within a business.
        foreach (var b in Business.all)
        {
            // The looked-up texts are compared, because the keys differ by line number anyway.
            var questions = Enumerable.Range(0, b.questionLines).Select(l => Strings.Get(b.QuestionKey(l))).ToList();
            Assert.Equal(questions.Count, questions.Distinct().Count());
        }
    }

    /// <summary>
    /// The last line is the line count less one: 71 for a sheet of 72, 37 for one of 38. Cases one
    /// line earlier catch a wrap that comes too soon.
    /// </summary>
    [Theory]
    // stage, special gig, gig number, answered line, next line
    [InlineData(0, 0, 0, 71, 0)]
    [InlineData(0, 0, 0, 70, 71)]
    [InlineData(1, 0, 0, 71, 0)]
    [InlineData(2, 0, 0, 71, 0)]
    [InlineData(3, 0, 0, 37, 0)]
    [InlineData(3, 0, 0, 36, 37)]
    [InlineData(0, 1, 0, 31, 0)]   // the Festival wraps at 32 whatever the business
    [InlineData(3, 1, 0, 30, 31)]
    [InlineData(0, 1, 1, 31, 32)]  // other gigs are not wrapped
    public void The_question_cursor_wraps_per_sheet(int stage, int gig, int gigNumber, int line, int next)
    {
        var day = new WorkDayState { business = stage, specialGig = gig != 0, gig = gigNumber };
        Assert.Equal(next, day.NextQuestionLine(line));
    }

    /// <summary>
    /// During a gig the prefix ignores the business: stage 3 with a gig gives "festival", not the
    /// restaurant's prefix.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, "supermarket question 0", "supermarket a 0")]
    [InlineData(2, false, 12, "hardwarestore question 12", "hardwarestore a 12")]
    [InlineData(3, true, 7, "festival question 7", "festival a 7")]
    public void Text_keys_are_prefix_and_line(int stage, bool gig, int line, string question, string answerA)
    {
        var day = new WorkDayState { business = stage, specialGig = gig };
        Assert.Equal(question, day.QuestionKey(line));
        Assert.Equal(answerA, day.AnswerKey(line, a: true));
        // The spaces around the letter limit the replacement to the answer mark, leaving the
        // letters in "supermarket" and "hardwarestore" alone.
        Assert.Equal(answerA.Replace(" a ", " b "), day.AnswerKey(line, a: false));
    }
}
