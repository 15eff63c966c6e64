using DayJob.Engine;

namespace DayJob.Game.Localization;

/// <summary>
/// Fills its object's text from the string table whenever the object is shown, and switches the text
/// to a font with the glyphs of the device's language where the default font lacks them.
/// </summary>
/// <remarks>
/// The engine has a single text element, <see cref="Text"/>: rich text placed in the world (the HUD is
/// world space too). It is the one kind looked up here and the one whose font can change.
/// </remarks>
public sealed class LocalizeText : Behaviour
{
    /// <summary>Russian reads longer than the other languages; its texts are drawn smaller to fit.</summary>
    public const float russianSizeFactor = 0.6f;

    public string keyword = "";
    /// <summary>The language font <see cref="SwitchMat"/> loaded last.</summary>
    public FontAsset? localizedTextMat;

    protected override void OnEnable()
    {
        Localize();
        SwitchMat();
    }

    protected override void Start() => Localize();

    public void Localize()
    {
        if (string.IsNullOrEmpty(keyword))
        {
            Debug.LogWarning("Keyword for localization is not initialized");
            return;
        }
        var text = GetComponent<Text>();
        if (text is null)
        {
            Debug.LogError($"LocalizeText on \"{gameObject.name}\" has no text element to fill with \"{keyword}\"");
            return;
        }
        text.Show(keyword);
    }

    public void SwitchMat()
    {
        switch (Application.systemLanguage)
        {
            case SystemLanguage.Japanese:
                SetFont(FontCatalog.Japanese, shrink: false);
                break;
            case SystemLanguage.Korean:
                SetFont(FontCatalog.Korean, shrink: false);
                break;
            case SystemLanguage.Russian:
                SetFont(FontCatalog.Russian, shrink: true);
                break;
        }
    }

    void SetFont(string fontName, bool shrink)
    {
        localizedTextMat = Resources.LoadFont(fontName);
        var text = GetComponent<Text>();
        if (localizedTextMat is null || text is null) return;
        // Only a real change shrinks, so showing the element again leaves its size alone.
        if (shrink && SameFont(text.font, localizedTextMat)) return;
        text.font = localizedTextMat;
        if (shrink) text.fontSize *= russianSizeFactor;
    }

    static bool SameFont(FontAsset? a, FontAsset b) => a is not null && (ReferenceEquals(a, b) || a.name == b.name);
}
