using DayJob.Engine;

namespace DayJob.Game.Figures;

/// <summary>
/// Shows a figure's resting brows and mouth only while none of its expressions shows, so whoever
/// switches an expression on or off (the customer's faces, a date's reactions) needs to know nothing
/// of the resting face.
/// </summary>
public sealed class FaceSwitch : Behaviour
{
    public GameObject? neutral;
    public GameObject[] overlays = [];

    protected override void LateUpdate()
    {
        if (neutral is null) return;
        bool any = false;
        for (int i = 0; i < overlays.Length; i++)
            if (overlays[i].activeSelf) { any = true; break; }
        if (neutral.activeSelf == any) neutral.SetActive(!any);
    }
}
