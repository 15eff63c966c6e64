namespace DayJob.Game.Work;

/// <summary>
/// One business the player can work at: the names of its saved record, its defaults, its question
/// sheet and the names analytics uses for it. Index 0 Shop, 1 Airport, 2 HardwareStore, 3 Restaurant.
/// </summary>
public sealed record Business(
    int index,
    string resourceName,
    string keyPrefix,
    string questionPrefix,
    string analyticsCode,
    string sheetFile,
    int questionLines,
    float salaryDefault,
    int daysDefault)
{
    public const int Shop = 0, Airport = 1, HardwareStore = 2, Restaurant = 3;

    /// <summary>What a record never written reads, the same for every business (the salary and days are each business's own).</summary>
    public const int levelDefault = 1;
    public const float milestoneDefault = 500f;
    public const float valueDefault = 0f;
    public const int cursorDefault = 0;

    public static readonly Business[] all =
    {
        new(Shop, "Shop", "Shop", "supermarket", "SM", "shop", 72, 100f, 3),
        new(Airport, "Airport", "Airport", "airport", "AP", "airport", 72, 100f, 1),
        new(HardwareStore, "HardwareStore", "Hardware", "hardwarestore", "HW", "hardware", 72, 100f, 2),
        new(Restaurant, "Restaurant", "Restaurant", "restaurant", "RES", "restaurant", 38, 500f, 1),
    };

    public static Business? At(int index) => index >= 0 && index < all.Length ? all[index] : null;

    public string brandValueKey => keyPrefix + "BrandValue";
    public string cashValueKey => keyPrefix + "CashValue";
    public string businessValueKey => keyPrefix + "BusinessValue";
    public string milestoneKey => keyPrefix + "BusinessMilestone";
    public string lastMilestoneKey => "Last" + keyPrefix + "BusinessMilestone";
    public string levelKey => keyPrefix + "BusinessLevel";
    public string salaryKey => keyPrefix + "Salary";
    public string daysKey => "DaysAt" + keyPrefix;
    public string cursorKey => keyPrefix + "QA";

    public string QuestionKey(int line) => $"{questionPrefix} question {line}";
    public string AnswerAKey(int line) => $"{questionPrefix} a {line}";
    public string AnswerBKey(int line) => $"{questionPrefix} b {line}";
}
