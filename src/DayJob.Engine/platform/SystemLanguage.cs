/*
 * Gives language choices a fixed set of values, numbered by position from Afrikaans = 0, so
 * inserting or reordering names renumbers those after.
 */
namespace DayJob.Engine;

/// <summary>The device languages the platform reports, by their English names.</summary>
public enum SystemLanguage
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch,
    English, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic,
    Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese,
    Romanian, Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish,
    /// <summary>
    /// Unknown is 43, not 0: an unset field reads as Afrikaans.
    /// </summary>
    Ukrainian, Vietnamese, ChineseSimplified, ChineseTraditional, Hindi, Unknown,
}
