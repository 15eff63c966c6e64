/*
 * Loops a 1.5 s rise and fall in a coroutine for as long as a flag, set on enable and cleared on
 * disable, holds.
 */
using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Bobs its object between local heights 1 and 1.3 while shown.</summary>
public sealed class HopHopMe : Behaviour
{
    public bool animateMe;

    protected override void OnEnable()
    {
        animateMe = true;
        StartCoroutine(HopHop());
    }

    protected override void OnDisable() => animateMe = false;

    IEnumerator<Wait> HopHop()
    {
        while (animateMe)
        {
            Tween.MoveLocalY(gameObject, 1.3f, 0.75f).SetEase(Ease.InOutSine);
            // Matches the tween's 0.75 s, so the rise is over before the fall starts moving the
            // same height.
            yield return Wait.Seconds(0.75f);
            Tween.MoveLocalY(gameObject, 1f, 0.75f).SetEase(Ease.InOutSine);
            yield return Wait.Seconds(0.75f);
        }
    }
}
