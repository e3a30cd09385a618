using static Zenvar.Game.Foundation.RemoteConfig.RemoteConfigConstraints;

namespace Zenvar.Game.Foundation.RemoteConfig;

/// <summary>The game's remote keys, each a field of its exact name. The texts hold JSON; docs/content.md describes them.</summary>
public sealed class OmbrelGameConfig
{
    public int ombrelPromoEnabled = UndefinedInt;
    public int ombrelPromoIdleTimeSecond = UndefinedInt;
    public string? items;
    public string? units;
    public string? itemSellPrices;
    public float allWoundedPercentInFight = UndefinedFloat;
    public string? battles;
    public string? shopGems;
    public string? hpevent;
    public float autosortEnabled = UndefinedFloat;
    public float easyBattlesEnabled = UndefinedFloat;
    public float hpEventEnabled = UndefinedFloat;
    public float adBubbleChance = UndefinedFloat;
    public string? constants;
    public int battlesCountToSellStatBooster = UndefinedInt;
    public int battlesCountToSellSkillsBooster = UndefinedInt;
    public int battlesForThirdSlot = UndefinedInt;
    public string? HPEventLoop;
    public string? BattlePassScreenData;
    public string? TournamentConfig;
}

public static class OmbrelGameConfigAccess
{
    extension(OmbrelSdk sdk)
    {
        /// <summary>The SDK's current record. There always is one, even if nothing in it is set.</summary>
        public OmbrelGameConfig GameConfig => sdk.Remote.Read<OmbrelGameConfig>();
    }
}
