namespace Zenvar.Game.Heroes.Chests;

[Definition("HeroChests")]
public sealed class HeroChestConfig : IIdentity<string>
{
    public string Id { get; init; } = "";
}
