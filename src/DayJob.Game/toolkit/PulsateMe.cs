/*
 * Scales its object in a coroutine that EnableMe starts and that loops while a flag, cleared on
 * disabling, stays set.
 */
using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>A double heartbeat every 2.8 s around a rest scale of 0.3, once its owner enables it.</summary>
public sealed class PulsateMe : Behaviour
{
    public bool animateMe;

    /// <summary>
    /// Call once per enabling, as each call starts another loop.
    /// </summary>
    public void EnableMe()
    {
        animateMe = true;
        StartCoroutine(Pulsation());
    }

    protected override void OnDisable() => animateMe = false;

    IEnumerator<Wait> Pulsation()
    {
        // Waits total 2 + 0.1 + 0.3 + 0.1 = 2.5 s; the last tween runs into the next round's
        // pause.
        do
        {
            yield return Wait.Seconds(2f);
            Tween.Scale(gameObject, 0.35f, 0.1f).SetEase(Ease.InSine);
            yield return Wait.Seconds(0.1f);
            Tween.Scale(gameObject, 0.3f, 0.3f).SetEase(Ease.OutSine);
            yield return Wait.Seconds(0.3f);
            Tween.Scale(gameObject, 0.35f, 0.1f).SetEase(Ease.InSine);
            yield return Wait.Seconds(0.1f);
            Tween.Scale(gameObject, 0.3f, 0.3f).SetEase(Ease.OutSine);
        } while (animateMe);
    }
}
