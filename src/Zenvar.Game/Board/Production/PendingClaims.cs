using System.Text.Json;

namespace Zenvar.Game.Board.Production;

/// <summary>The claimed items that are still in the air. Any that a run leaves behind are paid when the next one starts.</summary>
internal sealed class PendingClaims : ILateInitializable
{
    /// <summary>The key of the claims owed, stored as a list of <see cref="Claim"/>s.</summary>
    internal const string Key = "PENDING_CLAIMS";
    private const int vipFactor = 2;

    public static PendingClaims Instance => MainScene.Get<PendingClaims>();

    /// <summary>After the storage, the quests and all else that a payment reaches.</summary>
    public int Order => 100;

    private List<Claim> Owed => field ??= Read();

    public void Initialize() => Owed.ToList().ForEach(Pay);

    /// <summary>Stores the debt and returns what pays it.</summary>
    public Action Promise(Item item, string source)
    {
        var claim = new Claim(item.id, item.count, source);
        Owed.Add(claim);
        Save();
        return () => Pay(claim);
    }

    private static List<Claim> Read()
    {
        // A broken claim is passed over, and the others are still owed.
        var stored = StoredRecord.Read<List<Claim?>>(Key) ?? [];
        var claims = stored.OfType<Claim>().Where(claim => claim.Item is not null && claim.Count >= 0).ToList();
        if (claims.Count < stored.Count)
            Prefs.ReportUnreadable(Key);
        return claims;
    }

    private void Pay(Claim claim)
    {
        if (!Owed.Remove(claim))
            return;

        Save();
        if (HeroController.Instance.HeroDataList.FirstOrDefault(hero => hero.HeroItem.id == claim.Item) is { } hero)
            hero.Grant(claim.Count, claim.Source);
        else if (!ItemsController.itemCollection.TryGetValue(claim.Item, out var item))
            Log.Error($"Item is null {claim.Item}");
        else if (Currency.currencies.TryGetValue(item.type, out var currency))
            currency.add(claim.Count * (item.type is ItemType.Coin or ItemType.Gem && VipController.vip ? vipFactor : 1), claim.Source);
        else
            StorageController.Instance.addItem(item);
    }

    private void Save() => SaveController.save(Key, JsonSerializer.Serialize(Owed));

    /// <summary>So many of the item, owed to the player from the source.</summary>
    internal sealed record Claim(string Item, int Count, string Source);
}
