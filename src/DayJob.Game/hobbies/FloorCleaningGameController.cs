using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;

namespace DayJob.Game.Hobbies;

/// <summary>The floor-cleaning hobby: wipe until enough of the floor shines.</summary>
public sealed class FloorCleaningGameController : HobbyGameController
{
    public float cleanedPercentage;
    public BlendSurface? surface;
    public bool canMove = true;
    public GameObject? cleanedEffect;
    public CleaningTool? cleaner;

    protected override HobbySettings settings => HobbySettings.FloorCleaning;

    protected override void StartPlay() => InvokeRepeating(GetCleanedPercentage, 4f, 0.5f);

    /// <summary>The progress check: about 55 % of clean cells reads as 100.</summary>
    public void GetCleanedPercentage()
    {
        if (surface is null) return;
        float p = MathF.Min(surface.getCleanPercentage() * 182f, 100f);
        // A chime for every fifth of the floor made clean.
        if ((int)(p / 20f) > (int)(cleanedPercentage / 20f) && p < 98f) Sounds.Play(Sounds.HobbyStep);
        cleanedPercentage = p;
        hud.title.text = DecimalText.Rounded(p) + "%/100%";
        if (p >= 84f && p < 88f)
        {
            cleaner?.SetRadius();
            cleanedPercentage = 100f;
        }
        else if (p < 98f)
        {
            return;
        }
        if (!canMove) return;
        Show(cleanedEffect);
        Invoke(ShowLevelEndingScreen, 2f);
        canMove = false;
    }
}
