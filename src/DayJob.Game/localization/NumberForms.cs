using System.Globalization;
using DayJob.Engine;

namespace DayJob.Game.Localization;

/// <summary>
/// How each language of the table writes a number when a cell asks for a form ("{0:N0}", "{0:N2}"):
/// its digit grouping and decimal mark. The game runs without the system's culture data, so the
/// table's languages carry their own.
/// </summary>
public static class NumberForms
{
    // A no-break space groups where a language groups with a space: the faces carry it, and a number never breaks at a line's end.
    const string Space = "\u00A0";

    static readonly IReadOnlyDictionary<SystemLanguage, NumberFormatInfo> forms = new Dictionary<SystemLanguage, NumberFormatInfo>
    {
        [SystemLanguage.French] = Form(Space, ","),
        [SystemLanguage.German] = Form(".", ","),
        [SystemLanguage.Spanish] = Form(".", ","),
        [SystemLanguage.Russian] = Form(Space, ","),
    };

    static readonly NumberFormatInfo commaAndPoint = Form(",", ".");

    /// <summary>The form of <paramref name="language"/>; English's for a language not listed.</summary>
    public static NumberFormatInfo For(SystemLanguage language) => forms.GetValueOrDefault(language, commaAndPoint);

    static NumberFormatInfo Form(string group, string decimalMark)
    {
        var form = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        form.NumberGroupSeparator = form.CurrencyGroupSeparator = group;
        form.NumberDecimalSeparator = form.CurrencyDecimalSeparator = decimalMark;
        return NumberFormatInfo.ReadOnly(form);
    }
}
