namespace Zenvar.Game.Heroes.Roster;

[Definition("Heroes")]
public sealed class HeroData : IIdentity<string>
{
    public string Id { get; init; } = "";
}
