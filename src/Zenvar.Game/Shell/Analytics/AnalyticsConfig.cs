namespace Zenvar.Game.Shell.Analytics;

/// <summary>The A/B tests, and the marks by which features send each "nothing_to_do" once; those last for the run only.</summary>
public sealed class AnalyticsConfig
{
    public const string Path = "Configs/AnalyticsConfig";

    /// <summary>In the order of assignment.</summary>
    public List<ABGroup> AbGroups = [];

    public bool noQuestRewardsSet;
    public bool cannotWinSet;
    public bool cannotMainMergeSet;
    public bool cannotEquipMergeSet;
}
