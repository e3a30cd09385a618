namespace Zenvar.Game.Progression.DailyBonus;

public sealed class DailyBonusConfig
{
    public const string Path = "DailyBonus";

    /// <summary>The seconds from the calendar's first opening to its first day. Each later day begins at midnight, UTC.</summary>
    public int FirstDuration { get; init; }

    /// <summary>In order, with the ids 1 to 7.</summary>
    public List<DailyReward> Days { get; init; } = [];
}
