using DayJob.Engine;

namespace DayJob.Game.Localization;

/// <summary>Writes a text from the string table so that it keeps its key and arguments.</summary>
public static class KeyedText
{
    /// <summary>Shows the row <paramref name="key"/> in the loaded language, its pattern filled with <paramref name="arguments"/>.</summary>
    public static void Show(this Text text, string key, params object[] arguments)
        => text.ShowFromTable(Strings.Compose(key, arguments), key, arguments);

    /// <summary>Shows a phrase: from its key, or as it is when it is a free text.</summary>
    public static void Show(this Text text, Phrase phrase)
    {
        if (phrase.key is { } key) text.ShowFromTable(Strings.Compose(key, phrase.arguments), key, phrase.arguments);
        else text.text = phrase.ToString();
    }

    /// <summary>Writes a keyed text again in the loaded language; a free text stays as it is.</summary>
    public static void Rewrite(this Text text)
    {
        if (text.key is { } key) text.ShowFromTable(Strings.Compose(key, text.arguments), key, text.arguments);
    }
}
