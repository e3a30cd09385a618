namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>The factors of the bubble chance for the player levels below <see cref="maxLevel"/>.</summary>
public sealed class RCRelevanceLevelPair
{
    public int maxLevel;
    public List<RCRelevanceTypePair> relevanceTypePairsList = [];
}

public sealed class RCRelevanceTypePair
{
    public ItemType itemType;
    public float relevanceMult;
}
