/*
 * Builds a small scene of a camera, a box, a panel and a label, and compares the keys that
 * FrameCollector gives for it. Each key is taken by walking the scene again and then asking for
 * the key, so it reflects the state at that moment. Apply makes one named change and hands back an
 * action that undoes it, which lets the tests check both that the key moves and that it returns.
 * The last test compares the key of the whole picture with one limited to the world camera's
 * layers.
 */
using DayJob.Desktop.Rendering;
using DayJob.Engine;

namespace DayJob.Desktop.Tests.Rendering;

/// <summary>
/// The key of a frame's picture, by which the window keeps an unchanged picture instead of drawing
/// it again: every change a player could see must change it, and nothing else may.
/// </summary>
public sealed class PictureKeyTests : IDisposable
{
    readonly EngineHost host = new();
    readonly FrameCollector walk = SceneRenderer.NewCollector();
    readonly Camera camera;
    readonly MeshRenderer box;
    readonly SpriteRenderer panel;
    readonly Text label;
    readonly Texture2D picture = new(4, 4);

    public PictureKeyTests()
    {
        camera = new GameObject("Camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 1f, -10f);
        box = new GameObject("Box").AddComponent<MeshRenderer>();
        panel = new GameObject("Panel").AddComponent<SpriteRenderer>();
        panel.sprite = new Sprite("panel", picture, new Vector2(2f, 1f));
        label = new GameObject("Label").AddComponent<Text>();
        label.text = "Day 4";
        host.Tick(1f / 60f);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Collect has to come first: the key is made from what the last walk gathered, so without it a
    /// change to the scene would go unseen.
    /// </summary>
    ulong Key()
    {
        walk.Collect(host);
        return walk.PictureKeyOf(Camera.enabledCameras);
    }

    /// <summary>
    /// Each name must have a case in Apply, which throws ArgumentException for one it does not
    /// know.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "camera moves", "camera zooms", "camera clears to another colour",
        "box moves", "box turns", "box recoloured", "box hidden", "box takes a texture",
        "panel grows", "panel fades", "panel flips", "panel's picture is written to", "panel drawn later",
        "label rewritten", "label recoloured", "label outlined", "label wraps",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_visible_change_changes_the_key_and_undoing_it_brings_the_key_back(string change)
    {
        ulong before = Key();
        Assert.Equal(before, Key()); // the same scene, walked again
        var undo = Apply(change);
        Assert.NotEqual(before, Key());
        undo();
        // The panel's picture cannot be unwritten: its version has moved on for good.
        if (change != "panel's picture is written to") Assert.Equal(before, Key());
    }

    /// <summary>
    /// Makes the change at once and returns its undo; the caller takes a key between the two.
    /// </summary>
    Action Apply(string change)
    {
        switch (change)
        {
            case "camera moves": return Swap(() => camera.transform.position, v => camera.transform.position = v, new Vector3(0f, 1f, -9f));
            case "camera zooms": return Swap(() => camera.fieldOfView, v => camera.fieldOfView = v, 50f);
            case "camera clears to another colour": return Swap(() => camera.backgroundColor, v => camera.backgroundColor = v, Color.red);
            // A move of a thousandth of a unit must still count, so the key may not round
            // positions coarsely.
            case "box moves": return Swap(() => box.transform.localPosition, v => box.transform.localPosition = v, new Vector3(0.001f, 0f, 0f));
            case "box turns": return Swap(() => box.transform.localEulerAngles, v => box.transform.localEulerAngles = v, new Vector3(0f, 1f, 0f));
            case "box recoloured": return Swap(() => box.color, v => box.color = v, Color.blue);
            case "box hidden": return Swap(() => box.gameObject.activeSelf, v => box.gameObject.SetActive(v), false);
            case "box takes a texture": return Swap(() => box.texture, v => box.texture = v, picture);
            case "panel grows": return Swap(() => panel.size, v => panel.size = v, new Vector2(2.5f, 1f));
            case "panel fades": return Swap(() => panel.color, v => panel.color = v, new Color(1f, 1f, 1f, 0.5f));
            case "panel flips": return Swap(() => panel.flipX, v => panel.flipX = v, true);
            case "panel's picture is written to":
                // Written through SetPixel and Apply on the same texture object, so the key has to
                // follow the texture's contents and not just which texture the panel holds.
                picture.SetPixel(1, 1, Color.red);
                picture.Apply();
                return () => { };
            case "panel drawn later": return Swap(() => panel.sortingOrder, v => panel.sortingOrder = v, 5);
            case "label rewritten": return Swap(() => label.text, v => label.text = v, "Day 5");
            case "label recoloured": return Swap(() => label.color, v => label.color = v, Color.black);
            case "label outlined": return Swap(() => label.outlineWidth, v => label.outlineWidth = v, 0.1f);
            case "label wraps": return Swap(() => label.wrapWidth, v => label.wrapWidth = v, 3f);
        }
        throw new ArgumentException(change);
    }

    /// <summary>
    /// Reads the old value before setting the new one and keeps it in the returned action. For
    /// "camera zooms" it remembers the current fieldOfView, sets 50, and the undo writes the
    /// remembered value back.
    /// </summary>
    static Action Swap<T>(Func<T> get, Action<T> set, T to)
    {
        var was = get();
        set(to);
        return () => set(was);
    }

    [Fact]
    public void What_does_not_show_leaves_the_key_alone()
    {
        ulong before = Key();
        // Game time passing, an object without a renderer moving, an empty text: none of it is drawn.
        host.Tick(1f / 60f);
        // A bare GameObject has a transform but nothing to draw, so its position must stay out of
        // the key.
        new GameObject("Marker").transform.position = new Vector3(3f, 0f, 0f);
        // This one does have a renderer, but with no text set it adds nothing to the picture, so
        // its mere presence may not alter the key.
        new GameObject("Empty").AddComponent<Text>();
        Assert.Equal(before, Key());
    }

    const int WorldLayer = 0, HudLayer = 5;

    /// <summary>The key of what the world's camera alone draws, as the kept smoothed picture of the 3D world is keyed.</summary>
    ulong WorldKey()
    {
        // Walks again for the same reason as Key; the camera's culling mask then limits which of
        // the gathered renderers count.
        walk.Collect(host);
        return walk.PictureKeyOf(Camera.enabledCameras, 0, 1, camera.cullingMask);
    }

    [Theory]
    [InlineData(WorldLayer, true)]
    [InlineData(HudLayer, false)]
    public void The_world_s_key_follows_only_what_the_world_s_camera_draws(int layer, bool drawnByTheWorld)
    {
        // 1 << 0 is 1, so the camera draws layer 0 only; layer 5 is bit 32, and 1 & 32 is 0.
        camera.cullingMask = 1 << WorldLayer;
        // All three share one layer, so in each run the world's camera draws either all of them or
        // none.
        foreach (var r in new Renderer[] { box, panel, label }) r.gameObject.layer = layer;
        // Taken after the mask and the layers are set, since these are the keys all later ones are
        // compared with.
        ulong world = WorldKey(), whole = Key();
        foreach (var change in new[] { "box moves", "panel fades", "label rewritten" })
        {
            var undo = Apply(change);
            // The whole key must change on either layer, even on HudLayer, which this camera's
            // mask leaves out.
            Assert.NotEqual(whole, Key());
            if (drawnByTheWorld) Assert.NotEqual(world, WorldKey());
            else Assert.Equal(world, WorldKey());
            // Puts the scene back so that the next change is measured against the same two
            // starting keys.
            undo();
        }
        // The camera itself is always part of its picture.
        Apply("camera moves");
        // Holds for both rows of data: moving the camera changes its key even when it draws none
        // of the three objects.
        Assert.NotEqual(world, WorldKey());
    }
}
