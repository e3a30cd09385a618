/*
 * Keeps five stored integers and tells listeners of every write. The property setters write any
 * amount unchecked, while addCurrency and spendCurrency turn down negative amounts and store only
 * for the four balances, leaving CoinsLevel alone. All writes go through Store, which saves first
 * and raises updateCurrency after, so the amount is saved by the time a listener runs.
 */
namespace Zenvar.Game.Board.Currencies.Legacy;

public enum CurrencyType { Gem, Coins, Exp, CoinsLevel, Token }

/// <summary>The wallet that came before <see cref="Currency"/>. It has keys of its own, and no screen uses it.</summary>
public static class CurrencyController
{
    private const int startingCoins = 200;

    private static readonly RunLocal<Action<CurrencyType, int, int>?> updated = new();

    /// <summary>Carries the currency, its previous amount and its new one.</summary>
    public static event Action<CurrencyType, int, int> updateCurrency
    {
        add => updated.Value += value;
        remove => updated.Value -= value;
    }

    public static int gems { get => Amount(CurrencyType.Gem); set => Store(CurrencyType.Gem, value); }

    public static int coins { get => Amount(CurrencyType.Coins); set => Store(CurrencyType.Coins, value); }

    public static int coinsLevel { get => Amount(CurrencyType.CoinsLevel); set => Store(CurrencyType.CoinsLevel, value); }

    public static int tokens { get => Amount(CurrencyType.Token); set => Store(CurrencyType.Token, value); }

    public static int exp { get => Amount(CurrencyType.Exp); set => Store(CurrencyType.Exp, value); }

    /// <summary>
    /// Coins read as 200 until something is stored for them, the others as 0.
    /// </summary>
    public static int Amount(CurrencyType type) => Prefs.GetInt(KeyOf(type), type == CurrencyType.Coins ? startingCoins : 0);

    public static void addCurrency(CurrencyType type, int amount)
    {
        if (amount >= 0 && IsBalance(type))
            Store(type, Amount(type) + amount);
    }

    public static bool spendCurrency(CurrencyType type, int amount)
    {
        // Spending 30 of 20 gems answers false and stores nothing. CoinsLevel is not a balance, so
        // for it any amount from zero up answers true and changes nothing.
        if (amount < 0 || (IsBalance(type) && Amount(type) < amount))
            return false;

        if (IsBalance(type))
            Store(type, Amount(type) - amount);
        return true;
    }

    private static bool IsBalance(CurrencyType type) =>
        type is CurrencyType.Gem or CurrencyType.Coins or CurrencyType.Exp or CurrencyType.Token;

    private static void Store(CurrencyType type, int amount)
    {
        // Has to be read before the save, or listeners would get the new amount twice. They are
        // called even when both are equal.
        var previous = Amount(type);
        SaveController.save(KeyOf(type), amount);
        updated.Value?.Invoke(type, previous, amount);
    }

    private static string KeyOf(CurrencyType type) => type switch
    {
        CurrencyType.Gem => "GEMS",
        CurrencyType.Coins => "COINS",
        CurrencyType.CoinsLevel => "COINS_LEVEL",
        CurrencyType.Token => "TOKENS",
        _ => "EXP",
    };
}
