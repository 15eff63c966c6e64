namespace DayJob.Game.Localization;

/// <summary>
/// A text for the player before it is written in a language: a string-table key with the values its
/// pattern is filled with, or a free text (a number, a name the game made up) that reads the same in
/// every language. Builders take one where they make a label, so the label keeps its key and a
/// language switch can write it again.
/// </summary>
public sealed class Phrase
{
    /// <summary>The table's key; null for a free text.</summary>
    public string? key { get; }
    /// <summary>The pattern's values: numbers, free strings, or phrases of their own.</summary>
    public IReadOnlyList<object> arguments { get; }
    readonly string? plain;

    Phrase(string? key, object[] arguments, string? plain)
    {
        this.key = key;
        this.arguments = arguments;
        this.plain = plain;
    }

    /// <summary>The row <paramref name="key"/>, its "{0}", "{1}" ... filled with <paramref name="arguments"/>.</summary>
    public static Phrase Of(string key, params object[] arguments) => new(key, arguments, null);

    /// <summary>A text that is no row of the table and stays as it is in every language.</summary>
    public static Phrase Plain(string text) => new(null, [], text ?? "");

    /// <summary>A string where a phrase is asked for is a free text: a number, a sign, a name, or nothing yet.</summary>
    public static implicit operator Phrase(string text) => Plain(text);

    /// <summary>A free text with nothing to show.</summary>
    public bool isEmpty => key is null && plain!.Length == 0;

    /// <summary>The text in the loaded language.</summary>
    public override string ToString() => key is null ? plain! : Strings.Compose(key, arguments);
}
