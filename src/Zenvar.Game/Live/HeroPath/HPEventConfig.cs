namespace Zenvar.Game.Live.HeroPath;

[Definition("HPEvents")]
public sealed class HPEventConfig : IIdentity<string>
{
    public string Id { get; init; } = "";

    /// <summary>An override counts as passed under this number.</summary>
    public int IDPair { get; init; }

    /// <summary>The task graph, its entry first.</summary>
    public List<HPEventTask> HPEventTasksPanel { get; init; } = [];

    public string BattleEnvironment { get; init; } = "scenery/battle_path_1";
}
