/*
 * Sorts product ids by their text alone, without asking the store. Gem and coin packs share
 * TryParsePack, which reads the number at the end of the id and turns it into a shop slot; offers
 * are known by a word inside the id. The parse methods return false and log the reason when an id
 * does not fit.
 */
using System.Text.RegularExpressions;

namespace Zenvar.Game.Store.Purchases;

/// <summary>Recognises packs and offers by the form of their ids. Pack n of the catalogue is slot n - 1 of the shop.</summary>
public static class ProductIdParser
{
    public static bool TryParseGemsProduct(string productId, out int slot) =>
        TryParsePack(productId, "gems", nameof(TryParseGemsProduct), out slot);

    public static bool TryParseCoinsProduct(string productId, out int slot) =>
        TryParsePack(productId, "coins", nameof(TryParseCoinsProduct), out slot);

    public static bool IsOfferProduct(string productId)
    {
        if (productId.Length == 0)
            Log.Warning("[IAPController] IsOfferProduct: Product ID is null or empty");
        return productId.Contains("offer", StringComparison.OrdinalIgnoreCase);
    }

    private static bool TryParsePack(string productId, string currency, string caller, out int slot)
    {
        var trace = $"[IAPController] {caller}: ";
        // Paths that fail before a number is read leave this value, so a caller never gets a
        // usable slot along with false.
        slot = -1;
        Log.Info($"{trace}Attempting to parse product ID '{productId}'");
        if (productId.Length == 0)
        {
            Log.Warning($"{trace}Product ID is null or empty");
            return false;
        }

        // The number must directly follow the currency and end the id: "pack_gems3" gives 3, while
        // "gems3_sale" does not match. CultureInvariant keeps the "i" of "coins" matching under
        // languages with their own casing of that letter.
        var digits = Regex.Match(productId, currency + @"(\d+)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant).Groups[1];
        if (!digits.Success)
        {
            Log.Info($"{trace}Product '{productId}' does not match {currency} pattern");
            return false;
        }

        // The pattern allows any number of digits, so a value such as 99999999999, which does not
        // fit an int, is turned down here.
        if (!int.TryParse(digits.Value, CultureInfo.InvariantCulture, out var number))
        {
            Log.Error($"{trace}Failed to parse slot number '{digits.Value}' as integer for product '{productId}'");
            return false;
        }

        // "gems1" becomes slot 0. "gems0" becomes -1, which is logged as an error and returned as
        // a failure.
        slot = number - 1;
        if (slot < 0)
            Log.Error($"{trace}Invalid slot ID {slot} (must be >= 0) for product '{productId}'");
        else
            Log.Info($"{trace}Valid slot ID {slot} for {currency} product '{productId}'");
        return slot >= 0;
    }
}
