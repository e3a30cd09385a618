namespace Zenvar.Game.Battle.Campaign;

/// <summary>What a chapter's map is made from.</summary>
public sealed class ChapterTemplate
{
    /// <summary>The file that lists them.</summary>
    public const string Path = "Chapters";

    /// <summary>The chapter's name in analytics.</summary>
    public string title = "";

    /// <summary>The localization key of its name for the player.</summary>
    public string name = "";

    /// <summary>The art keys of the country and of the clearing in front of it.</summary>
    public string map = "", camp = "";

    /// <summary>The art key of the scenery of its battles; without one they take place in the basic scenery.</summary>
    public string? BattleEnvironmentPrefab;

    /// <summary>How many times the road swings across the map.</summary>
    public int bends;

    public SKColor roadColor, vergeColor;

    /// <summary>The figures that guard the flagged stages, which are spread evenly over the road and end with its last stage.</summary>
    public List<string> guards = [];
}
