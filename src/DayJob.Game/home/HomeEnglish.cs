/*
 * Looks up English wording for the home's text keys in one fixed table. Get is the way in for a
 * caller with a key, while the table itself stays public so its rows can be walked and compared.
 * Nothing changes after the type is initialized, so results depend only on the key passed in.
 */
namespace DayJob.Game;

/// <summary>
/// English texts of the keys the home scene builds. The string table holds the same rows; this
/// keeps the scene readable before the table is wired in and lets a test compare the two.
/// </summary>
public static class HomeEnglish
{
    /// <summary>
    /// Keys match by exact case and spacing. A trailing number selects a state, so "life screen
    /// carInfo 0" is no car and 5 the last car; renumbering rows changes which text a state shows.
    /// Repeating a key here raises no error: the later row silently replaces the earlier one.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> texts = new Dictionary<string, string>
    {
        ["home calendar day"] = "Day",
        ["home button start"] = "Start Day",
        ["popup life event info 0"] = "Relationship",
        ["popup life event info 1"] = "Hobby",
        ["popup life event ot description 0"] = "New hobby: sorting shelves after work.",
        ["popup life event ot description 1"] = "New hobby: making floors sparkle.",
        ["life screen relationInfo 0"] = "Single and looking",
        ["life screen relationInfo 1"] = "Going on dates",
        ["life screen relationInfo 2"] = "Dinner dates",
        ["life screen relationInfo 3"] = "Movie nights",
        ["life screen relationInfo 4"] = "Road trips together",
        ["life screen hobbyInfo 0"] = "No hobby yet",
        ["life screen hobbyInfo 1"] = "Shelf sorting",
        ["life screen hobbyInfo 2"] = "Floor cleaning",
        ["life screen carInfo 0"] = "No car yet",
        ["life screen carInfo 1"] = "A small used car",
        ["life screen carInfo 2"] = "A reliable hatchback",
        ["life screen carInfo 3"] = "A roomy family car",
        ["life screen carInfo 4"] = "A sporty coupe",
        ["life screen carInfo 5"] = "A luxury saloon",
        ["career button"] = "Career",
        ["career title"] = "Career",
        ["career level"] = "Level",
        ["career business 0"] = "Shop",
        ["career business 1"] = "Airport",
        ["career business 2"] = "Hardware Store",
        ["career business 3"] = "Restaurant",
        ["career salary"] = "Salary:",
        ["career payday note"] = "paid every 3rd day",
        ["career restaurant locked"] = "Opens when the shop reaches level 4",
        ["settings button"] = "Settings",
        ["settings title"] = "Settings",
        ["settings privacy"] = "Privacy",
        ["settings privacy note"] = "Your analytics and advert choices",
        ["settings manage data"] = "Manage Data",
        ["settings no consent"] = "No data choices to manage in your region",
        ["settings about"] = "About & Privacy Policy",
        ["settings about note"] = "Our privacy policy and pages",
    };

    /// <summary>
    /// A key without a row comes back unchanged, so "career bonus" would show as "career bonus"
    /// rather than blank or an exception. A null key still throws.
    /// </summary>
    public static string Get(string key) => texts.TryGetValue(key, out var t) ? t : key;
}
