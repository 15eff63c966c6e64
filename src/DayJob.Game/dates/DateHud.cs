using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Dates;

/// <summary>The HUD every date shares: title, thought bubble, the three answers, ending screen and effects.</summary>
public static class DateHud
{
    public static void Build(DateGameController c, DateSettings s, Color accent)
    {
        c.hudCam = Kit.HudCamera();
        var hud = Kit.HudRoot();

        var ribbon = Kit.Panel("TitleRibbon", hud, new Vector3(0f, 4.25f, 0f), new Vector2(5.3f, 0.85f), Palette.Ink.WithAlpha(0.82f), 1, 0.5f);
        c.stageText = Kit.Label("StageText", ribbon.transform, new Vector3(0f, 0f, -0.01f), "", 0.34f, Palette.Paper, 5f, bold: true);
        c.stageText.gameObject.SetActive(false);

        var thoughts = Kit.Picture("Thoughts", hud, new Vector3(0.7f, 2.95f, 0f), SpriteArt.SpeechBubble(new Vector2(4.0f, 1.6f)), Color.white, 2);
        c.thoughtsText = Kit.Label("ThoughtsText", thoughts.transform, new Vector3(0f, 0.12f, -0.01f), "", 0.27f, Palette.Ink, 3.7f, order: 3);
        thoughts.transform.localScale = Vector3.zero;
        c.thoughts = thoughts.gameObject;

        // The answers slide in to their scene's x; they narrow when that is off-centre, to stay on screen.
        // Slid out to x = ±5 they leave the narrowest screen whole: 4.3 wide keeps their inner edge past 2.8.
        float answerWidth = MathF.Min(4.3f, 2f * (2.75f - MathF.Abs(s.answerButtonsX)) - 0.1f);
        (c.yesButton, c.yesButtonText) = Answer(hud, "YesButton", new Vector3(5f, -1.25f, 0f), Palette.Yes, answerWidth);
        (c.noButton, c.noButtonText) = Answer(hud, "NoButton", new Vector3(-5f, -2.25f, 0f), Palette.No, answerWidth);
        var (rv, rvText) = Answer(hud, "RVBUTTON", new Vector3(0f, -6.25f, 0f), Palette.Premium, 4.7f);
        rvText.text = Strings.Get("date premium answer");
        Kit.Picture("PlayIcon", rv.transform.GetChild(0), new Vector3(-1.95f, 0f, -0.02f), SpriteArt.Disc(0.48f), Color.white, 9);
        Kit.Picture("Play", rv.transform.GetChild(0), new Vector3(-1.93f, 0f, -0.03f), SpriteArt.PlayMark(0.24f), Palette.Premium, 10);
        c.rvButton = rv;

        // Ending screen: scaled up from zero.
        var ending = Kit.Node("EndingScreen", hud, new Vector3(0f, 0.2f, -1f), Layers.Hud);
        Kit.Panel("Card", ending.transform, Vector3.zero, new Vector2(5f, 5.2f), Palette.Paper, 50, 0.12f);
        Kit.Panel("Band", ending.transform, new Vector3(0f, 2.05f, -0.01f), new Vector2(5f, 1.1f), accent, 51, 0.4f);
        var title = Kit.Label("Title", ending.transform, new Vector3(0f, 2.05f, -0.02f), Strings.Get("date ending title"), 0.42f, Color.white, 4.6f, order: 52, bold: true);
        var popup = Kit.Node("EndingPopup", ending.transform, new Vector3(0f, 0.45f, -0.02f), Layers.Hud);
        // The gain starts right of the heart and grows rightwards, so "+ 125" clears the heart as "+ 25" does.
        Kit.Picture("Heart", popup.transform, new Vector3(-1.15f, 0f, 0f), SpriteArt.Heart(1.3f), Color.Hex(0xFF4F7B), 53);
        c.gainedText = Kit.Label("GainedText", popup.transform, new Vector3(-0.35f, 0f, -0.01f), "+ 25", 0.8f, Palette.Ink,
            alignment: TextAlignment.Left, order: 54, bold: true);
        Kit.Label("Happiness", popup.transform, new Vector3(0f, -0.95f, -0.01f), Strings.Get("date ending happiness"), 0.28f, Palette.Ink.WithAlpha(0.75f), 4.4f, order: 54);
        var next = Kit.Button("NextStageButton", ending.transform, new Vector3(0f, -1.85f, -0.02f), new Vector2(3.4f, 0.8f), Palette.Accent,
            Strings.Get("date ending button"), 0.32f, new Action[] { c.LoadNextStage }, order: 55);
        next.AddComponent<KeyBinding>().keys = new[] { KeyCode.Return, KeyCode.Space };
        var note = Kit.Label("NoGainNote", ending.transform, new Vector3(0f, 0.25f, -0.02f), Strings.Get("date ending no gain"), 0.34f, Palette.Ink.WithAlpha(0.8f), 4.2f, order: 54);
        note.gameObject.SetActive(false);
        var variant = ending.AddComponent<DateEndingVariant>();
        variant.gain = popup;
        variant.noGainNote = note.gameObject;
        variant.title = title;
        variant.gainTitle = title.text;
        variant.noGainTitle = Strings.Get("date ending title no");
        ending.transform.localScale = Vector3.zero;
        c.endingScreen = ending;
        c.endingPopup = popup;
        c.endingConfetti = Effects.ConfettiShower(hud, new Vector3(0f, 4.8f, -1.5f));

        c.transitionScreen = Kit.TransitionScreen(hud, accent);
        c.gainedHappinessPopup = Popups.HappinessGain();
        c.happinessSprinkle = Effects.Hearts();
        c.sadnessSprinkle = Effects.SadDrops();

        AddKeys(c.yesButton, KeyCode.Y, KeyCode.RightArrow);
        AddKeys(c.noButton, KeyCode.N, KeyCode.LeftArrow);
        AddKeys(c.rvButton, KeyCode.P);
    }

    static (GameObject container, Text caption) Answer(Transform hud, string name, Vector3 position, Color color, float width)
    {
        var container = Kit.Node(name + "Slide", hud, position, Layers.Hud);
        var pressable = Kit.Button(name, container.transform, Vector3.zero, new Vector2(width, 0.78f), color, "", 0.27f, dispatch: false);
        return (container, Kit.CaptionOf(pressable));
    }

    static void AddKeys(GameObject? container, params KeyCode[] keys)
    {
        if (container is null) return;
        var pressable = container.transform.GetChild(0).gameObject;
        var binding = pressable.AddComponent<KeyBinding>();
        binding.keys = keys;
        // The hint sits in the button's top right corner, however wide the button is.
        float right = pressable.GetComponent<BoxCollider>() is { } box ? box.size.x / 2f - 0.25f : 2.1f;
        binding.hint = Kit.Label("KeyHint", pressable.transform, new Vector3(right, 0.3f, -0.05f), "", 0.16f, Color.white.WithAlpha(0.85f), order: 12);
    }
}
