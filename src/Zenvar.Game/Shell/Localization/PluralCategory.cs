namespace Zenvar.Game.Shell.Localization;

/// <summary>The cardinal plural forms that the game's languages use. A text names them in lower case ("one", "few" …).</summary>
public enum PluralCategory
{
    One,
    Few,
    Many,
    Other,
}
