namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>An entry of the key <c>battles</c>. Its formation goes by its position in the list, its rewards by its id.</summary>
public sealed class RCBattle
{
    public int id = RemoteConfigConstraints.UndefinedInt;
    public List<string?>? rewards;

    /// <summary>The formation's cells, row by row.</summary>
    public List<string?>? unitItemIds;
}
