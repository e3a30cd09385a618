/*
 * Numbers the languages; each value is what GlobalLanguageSettings saves and the row that
 * LocalizationManagerExtensions reads for tag and file code, so inserting or reordering members
 * would change what saved choices mean.
 */
namespace Zenvar.Game.Shell.Localization;

/// <summary>Languages as the publisher numbers them. The numbers are stored.</summary>
public enum LanguageId
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch,
    English = 10, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic,
    Indonesian = 20, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian,
    Russian = 30, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
    ChineseSimplified = 40, ChineseTraditional, Unknown, Hindi,
}
