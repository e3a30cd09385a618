namespace Zenvar.Game.Store.Billing;

/// <summary>The catalogue ids that have a reward of their own. Packs and offers are recognised by the form of theirs.</summary>
public static class ProductIds
{
    public const string RemoveAds = "removeads";
    public const string BattlePass = "battlepass";
    public const string GoldenPass = "goldenpass";
    public const string Week = "week";
    public const string Month = "month";
}
