/*
 * Builds a text field and a Set button for each of four currencies; the button reads the field
 * when it is clicked.
 */
namespace Zenvar.Game.DevTools.Cheats;

public sealed class CurrenciesCheatSection : BaseCheatSection
{
    public CurrenciesCheatSection() => (Name, Spacing) = ("Currencies", 12);

    public override void Setup()
    {
        foreach (var currency in (Currency[])[Currency.coins, Currency.gems, Currency.energy, Currency.eqEnergy])
        {
            var input = new TextField($"{currency.type}Input", Theme.Card, Theme.Heading) { Size = new(360, 92) };
            Add(Kit.Row(input,
                Kit.Button($"Set{currency.type}", "Set", () => Set(currency, input.Text), icon: currency.Icon).Sized(260, 100)));
        }
    }

    private static void Set(Currency currency, string text)
    {
        // Text that is not a whole number, such as an empty field or 1.5, leaves the currency as
        // it was.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var amount))
            currency.value = amount;
    }
}
