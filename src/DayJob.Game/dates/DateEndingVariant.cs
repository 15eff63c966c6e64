using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Dates;

/// <summary>
/// The date's ending card after a No: the controller hides the gain, and the card then says so in
/// its title and a line in the gain's place instead of standing empty under "What a date!".
/// </summary>
public sealed class DateEndingVariant : Behaviour
{
    public GameObject? gain;
    public GameObject? noGainNote;
    public Text? title;
    /// <summary>The title's string-table keys after a gain and after none.</summary>
    public string gainTitleKey = "";
    public string noGainTitleKey = "";

    protected override void LateUpdate()
    {
        if (gain is null) return;
        bool none = !gain.activeSelf;
        if (noGainNote is not null && noGainNote.activeSelf != none) noGainNote.SetActive(none);
        if (title is not null)
        {
            string wanted = none ? noGainTitleKey : gainTitleKey;
            if (title.key != wanted) title.Show(wanted);
        }
    }
}
