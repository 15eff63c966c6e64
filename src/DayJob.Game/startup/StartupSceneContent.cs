using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Ads.Consent;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Startup;

/// <summary>
/// The start-up scene: its camera, the loading display, the start-up controller, and on the first
/// load of the run the ad service and the consent screen that live on after it.
/// </summary>
public static class StartupSceneContent
{
    /// <summary>The start-up view is centred where the consent screen sits.</summary>
    public static readonly Vector3 ViewCentre = new(0f, 50.5f, 0f);

    public static void Build()
    {
        var settings = GameServices.current.adSettings;
        var camObject = OverlayArt.Node("Main Camera", null, ViewCentre);
        camObject.tag = "MainCamera";
        var cam = camObject.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 5f;
        cam.backgroundColor = Color.Hex(0x1C3D5A);
        // The consent screen's buttons are pressed through this camera: the keys' focus ring goes with it.
        camObject.AddComponent<KeyFocus>().cam = cam;

        var loading = BuildLoadingDisplay();

        if (EngineHost.current?.Get<AdController>() is null)
        {
            var ads = AdServiceContent.Build(settings);
            ConsentScreenContent.Build(ads, settings);
        }

        var controller = new GameObject("StartUpSceneController").AddComponent<StartUpSceneController>();
        controller.loadingDisplay = loading;
        controller.frameRateCounter = FrameRateCounter.CreateTemplate();
    }

    static GameObject BuildLoadingDisplay()
    {
        var root = OverlayArt.Node("LoadingStuff", null, ViewCentre + new Vector3(0f, 0f, 20f));
        OverlayArt.Panel("Sky", root.transform, new Vector3(0f, 0f, 1f), new Vector2(16f, 12f), Color.Hex(0x1C3D5A), 0);
        OverlayArt.Panel("Sun", root.transform, new Vector3(0f, 1.1f, 0.9f), new Vector2(3.6f, 3.6f), Color.Hex(0xF6AD55).WithAlpha(0.9f), 1)
            .sprite = new Sprite("Sun", SunTexture(), new Vector2(3.6f, 3.6f));
        // A skyline of the businesses the player will work at.
        float[] heights = { 1.6f, 2.4f, 1.2f, 2.9f, 1.9f, 1.4f, 2.2f };
        for (int i = 0; i < heights.Length; i++)
        {
            float x = -3f + i * 1f;
            OverlayArt.Panel("Building" + i, root.transform, new Vector3(x, -1.2f + heights[i] / 2f, 0.8f), new Vector2(0.9f, heights[i]),
                Color.Hex(i % 2 == 0 ? 0x12263Au : 0x173250u), 2);
        }
        OverlayArt.Panel("Street", root.transform, new Vector3(0f, -3.6f, 0.7f), new Vector2(16f, 4.8f), Color.Hex(0x0E1E2E), 3);
        OverlayArt.Label("Title", root.transform, new Vector3(0f, 3.4f, 0f), Phrase.Of("game name"), 1.2f, Color.white, 10, bold: true)
            .outlineColor = Color.Hex(0x0E1E2E);
        OverlayArt.Label("Tagline", root.transform, new Vector3(0f, 2.55f, 0f),
            Phrase.Of("loading tagline"), 0.32f, Color.Hex(0xFEEBC8), 10);

        const float barWidth = 4f;
        OverlayArt.Panel("BarTrack", root.transform, new Vector3(0f, -2.6f, 0f), new Vector2(barWidth + 0.16f, 0.36f), Color.Hex(0x2D4A66), 10);
        var fill = OverlayArt.Panel("BarFill", root.transform, new Vector3(-barWidth / 2f, -2.6f, -0.01f), new Vector2(0.001f, 0.22f), Color.Hex(0xF6AD55), 11);
        // Drawn in nine slices, so the growing fill keeps round ends instead of stretching a sliver.
        fill.sprite = SpriteArt.RoundedRect(new Vector2(barWidth, 0.22f), 0.5f);
        var caption = OverlayArt.Label("Caption", root.transform, new Vector3(0f, -3.2f, 0f), "", 0.26f, Color.Hex(0xCBD5E0), 10);

        var display = root.AddComponent<LoadingDisplay>();
        display.fill = fill;
        display.caption = caption;
        display.barWidth = barWidth;
        display.captions = new[]
        {
            Phrase.Of("loading caption 0"),
            Phrase.Of("loading caption 1"),
            Phrase.Of("loading caption 2"),
            Phrase.Of("loading caption 3"),
        };
        return root;
    }

    /// <summary>A disc with a soft one-pixel rim and a faint glow round it.</summary>
    static Texture2D SunTexture()
    {
        const int n = 256;
        const float radius = n / 2f * 0.62f;
        var tex = new Texture2D(n, n) { name = "Sun" };
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float dx = x + 0.5f - n / 2f, dy = y + 0.5f - n / 2f;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                float glow = Mathf.Clamp01((n / 2f - d) / (n / 2f - radius)) * 0.35f;
                float a = MathF.Max(Mathf.Clamp01(radius - d + 0.5f), glow);
                tex.SetPixel32(x, y, 255, 255, 255, (byte)MathF.Round(a * 255f));
            }
        tex.Apply();
        return tex;
    }
}
