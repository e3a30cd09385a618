using static Zenvar.Game.Foundation.RemoteConfig.RemoteConfigConstraints;

namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>An entry of the key <c>shopGems</c>.</summary>
public sealed class RCShopGem
{
    /// <summary>The pack's position among the shop's gem packs, from 1.</summary>
    public int id = UndefinedInt;

    public int value = UndefinedInt;
    public int firstBonus = UndefinedInt;
}
