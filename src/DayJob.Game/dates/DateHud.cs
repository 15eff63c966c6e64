/*
 * Builds a date's HUD from its settings row and returns the view the date controller drives. Build
 * lays the bubble and answers between LifeEventHudArt's Open and Close, adds the gain and the
 * no-gain note to the card that Close makes, then binds keys. Bubble and answers start out of
 * sight; the controller later tweens them in and matches presses by button name.
 */
using DayJob.Engine;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Dates;

/// <summary>The HUD every date shares: title, thought bubble, the three answers, ending screen and effects.</summary>
public static class DateHud
{
    static readonly EndingLook ending = new("date ending title", "date ending button", dimmed: false, contentsName: "EndingPopup", contentsY: 0.45f);

    public static DateHudView Build(DateSettings s, Color accent, Action onNext)
    {
        var frame = LifeEventHudArt.Open();
        var hud = frame.root;

        var thoughts = Kit.Picture("Thoughts", hud, new Vector3(0.7f, 2.95f, 0f), SpriteArt.SpeechBubble(new Vector2(4.0f, 1.6f)), Color.white, 2);
        var thoughtsText = Kit.Label("ThoughtsText", thoughts.transform, new Vector3(0f, 0.12f, -0.01f), "", 0.27f, Palette.Ink, 3.7f, order: 3);
        // Zero scale hides the bubble until ShowQuestion grows it to full size.
        thoughts.transform.localScale = Vector3.zero;

        // The answers slide in to their scene's x; they narrow when that is off-centre, to stay on screen.
        // Slid out to x = ±5 they leave the narrowest screen whole: 4.3 wide keeps their inner edge past 2.8.
        float answerWidth = MathF.Min(4.3f, 2f * (2.75f - MathF.Abs(s.answerButtonsX)) - 0.1f);
        // Centred answers get the full 4.3; at x 1 the width is 2 * 1.75 - 0.1 = 3.4. The names
        // given here are what the controller's Update compares, so renaming one stops its presses.
        var (yes, yesText) = Answer(hud, "YesButton", new Vector3(5f, -1.25f, 0f), Palette.Yes, answerWidth);
        var (no, noText) = Answer(hud, "NoButton", new Vector3(-5f, -2.25f, 0f), Palette.No, answerWidth);
        // The controller slides this one between y 43.75 and 46.75, so a change to the start
        // height needs one there too.
        var (premium, premiumText) = Answer(hud, "RVBUTTON", new Vector3(0f, -6.25f, 0f), Palette.Premium, 4.7f);
        premiumText.Show("date premium answer");
        Kit.Picture("PlayIcon", premium.transform.GetChild(0), new Vector3(-1.95f, 0f, -0.02f), SpriteArt.Disc(0.48f), Color.white, 9);
        Kit.Picture("Play", premium.transform.GetChild(0), new Vector3(-1.93f, 0f, -0.03f), SpriteArt.PlayMark(0.24f), Palette.Premium, 10);

        // The ending card: the gain starts right of the heart and grows rightwards, so "+ 125" clears the heart as "+ 25" does.
        var common = LifeEventHudArt.Close(frame, accent, ending, onNext, grantsHappiness: true);
        var card = common.endingScreen.transform;
        var gain = common.endingContents.transform;
        Kit.Picture("Heart", gain, new Vector3(-1.15f, 0f, 0f), SpriteArt.Heart(1.3f), Color.Hex(0xFF4F7B), 53);
        var gainText = Kit.Label("GainedText", gain, new Vector3(-0.35f, 0f, -0.01f), "+ 25", 0.8f, Palette.Ink,
            alignment: TextAlignment.Left, order: 54, bold: true);
        Kit.Label("Happiness", gain, new Vector3(0f, -0.95f, -0.01f), Phrase.Of("date ending happiness"), 0.28f, Palette.Ink.WithAlpha(0.75f), 4.4f, order: 54);
        // Hung on the card, not on the gain: after a No the controller hides the gain, and a child
        // of it would vanish too.
        var note = Kit.Label("NoGainNote", card, new Vector3(0f, 0.25f, -0.02f), Phrase.Of("date ending no gain"), 0.34f, Palette.Ink.WithAlpha(0.8f), 4.2f, order: 54);
        note.gameObject.SetActive(false);
        var variant = card.gameObject.AddComponent<DateEndingVariant>();
        variant.gain = common.endingContents;
        variant.noGainNote = note.gameObject;
        variant.title = card.Find("Title")!.GetComponent<Text>();
        // Keeps the key the title has now, so the variant can put it back while the gain shows.
        variant.gainTitleKey = variant.title!.key ?? "";
        variant.noGainTitleKey = "date ending title no";

        var view = new DateHudView(common, thoughts.gameObject, thoughtsText, yes, yesText, no, noText, premium, gainText,
            Effects.Hearts(), Effects.SadDrops());
        AddKeys(yes, KeyCode.Y, KeyCode.RightArrow);
        AddKeys(no, KeyCode.N, KeyCode.LeftArrow);
        AddKeys(premium, KeyCode.P);
        return view;
    }

    static (GameObject container, Text caption) Answer(Transform hud, string name, Vector3 position, Color color, float width)
    {
        // Only this outer node slides. The pressable must stay its first child, as Build and
        // AddKeys fetch it with GetChild(0), and it carries the plain name that a press is matched
        // by.
        var container = Kit.Node(name + "Slide", hud, position, Layers.Hud);
        var pressable = Kit.Button(name, container.transform, Vector3.zero, new Vector2(width, 0.78f), color, "", 0.27f, dispatch: false);
        return (container, Kit.CaptionOf(pressable));
    }

    static void AddKeys(GameObject container, params KeyCode[] keys)
    {
        var pressable = container.transform.GetChild(0).gameObject;
        var binding = pressable.AddComponent<KeyBinding>();
        binding.keys = keys;
        // The hint sits in the button's top right corner, however wide the button is.
        float right = pressable.GetComponent<BoxCollider>() is { } box ? box.size.x / 2f - 0.25f : 2.1f;
        // A 4.3 wide button puts the hint at 2.15 - 0.25 = 1.9; without a box collider it falls
        // back to 2.1.
        binding.hint = Kit.Label("KeyHint", pressable.transform, new Vector3(right, 0.3f, -0.05f), "", 0.16f, Color.white.WithAlpha(0.85f), order: 12);
    }
}
