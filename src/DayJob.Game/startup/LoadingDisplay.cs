using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Startup;

/// <summary>The loading display's bar: fills over the start-up wait, a little slower towards the end.</summary>
public sealed class LoadingDisplay : Behaviour
{
    public SpriteRenderer? fill;
    public Text? caption;
    public float barWidth = 4f;
    /// <summary>Seconds the bar takes to fill: the consent check and the scene load after it.</summary>
    public float fillSeconds = StartUpSceneController.ConsentCheckDelay + StartUpSceneController.LoadDelay;
    public Phrase[] captions = [];

    float elapsed;

    protected override void Update()
    {
        elapsed += Time.deltaTime;
        float t = Mathf.Clamp01(elapsed / fillSeconds);
        float shown = 1f - (1f - t) * (1f - t); // ease out: quick at first, settles as it fills
        if (fill is not null)
        {
            float w = Math.Max(0.001f, barWidth * shown);
            fill.size = new Vector2(w, fill.size.y);
            var p = fill.transform.localPosition;
            fill.transform.localPosition = new Vector3(-barWidth / 2f + w / 2f, p.y, p.z);
        }
        if (caption is not null && captions.Length > 0)
            caption.Show(captions[Math.Min(captions.Length - 1, (int)(t * captions.Length))]);
    }

    public float progress => Mathf.Clamp01(elapsed / fillSeconds);
}
