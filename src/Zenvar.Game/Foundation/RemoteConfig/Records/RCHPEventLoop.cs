/*
 * Nests the schedule three deep: the key holds two lists of day spans, and each span lists config
 * ids with their battle counts. An omitted number reads as 0, an omitted list as null.
 */
namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>The key <c>HPEventLoop</c>. All its lists are required.</summary>
public sealed class RCHPEventLoop : IRCBase
{
    public int onBattleId;
    public int afterDay;
    public List<RCHPEventLoopPath?>? OverrideConfigs;
    public List<RCHPEventLoopPath?>? LoopConfigs;

    public string? Id { get; set; }
}

public sealed class RCHPEventLoopPath
{
    public int startDay;
    public int endDay;
    public List<RCHPEventLoopPathRecord?>? config;
}

public sealed class RCHPEventLoopPathRecord
{
    public int UseUntilBattleCount;
    public string? HPEventConfigId;
}
