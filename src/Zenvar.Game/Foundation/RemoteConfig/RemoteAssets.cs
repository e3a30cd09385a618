namespace Zenvar.Game.Foundation.RemoteConfig;

/// <summary>The assets that are each filled from a remote key of their own.</summary>
public sealed record RemoteAssets(
    Constants Constants, HPEventLoop HPEventLoop, BattlePassScreenData BattlePass, TournamentConfig Tournament);
