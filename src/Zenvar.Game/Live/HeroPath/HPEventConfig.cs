namespace Zenvar.Game.Live.HeroPath;

[Definition("HPEvents")]
public sealed class HPEventConfig : IIdentity<string>
{
    public string Id { get; init; } = "";
    public string BattleEnvironment { get; init; } = "scenery/battle_path_1";
}
