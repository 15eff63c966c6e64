using DayJob.Engine;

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
    public string gainTitle = "";
    public string noGainTitle = "";

    protected override void LateUpdate()
    {
        if (gain is null) return;
        bool none = !gain.activeSelf;
        if (noGainNote is not null && noGainNote.activeSelf != none) noGainNote.SetActive(none);
        if (title is not null)
        {
            string wanted = none ? noGainTitle : gainTitle;
            if (title.text != wanted) title.text = wanted;
        }
    }
}
