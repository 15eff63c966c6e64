using DayJob.Game.Work;

namespace DayJob.Desktop.Autoplay;

/// <summary>The perfect reader's look at the day's sheet: which answer of the current line adds more brand plus cash.</summary>
public static class SheetReader
{
    /// <summary>Brand plus cash of answer A (fields 3, 4) or B (fields 6, 7) on the line the cursor is at.</summary>
    public static float Worth(WorkDayController gc, bool a)
    {
        int field = a ? 3 : 6;
        string sheet = Business.At(gc.day.business)?.sheetFile ?? "sheet";
        return QuestionSheet.Number(gc.day.sheet, field, gc.day.questionLine, sheet) + QuestionSheet.Number(gc.day.sheet, field + 1, gc.day.questionLine, sheet);
    }

    /// <summary>A is worth at least as much as B (a tie goes to A).</summary>
    public static bool ABetter(WorkDayController gc) => Worth(gc, true) >= Worth(gc, false);
}
