namespace Zenvar.Game.Progression.EventPass;

/// <summary>The reward track of one field event.</summary>
public sealed class GoldenPass
{
    /// <summary>The free reward of level 0 comes first.</summary>
    public List<GoldenPassReward> rewards_ = [];

    /// <summary>The golden stars that each level costs, from level 1.</summary>
    public List<int> starsToLevel = [];

    public List<OfferItem> fullBundleRewards = [];

    /// <summary>The current event's pass; an empty one when there is no event.</summary>
    public static GoldenPass Current => EventController.currentEvent?.goldenPass ?? new();

    public static List<GoldenPassReward> rewards => Current.rewards_;
}
