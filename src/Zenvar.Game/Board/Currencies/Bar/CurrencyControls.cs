/*
 * Wraps a currency counter in a button that opens a popup by name, and marks the counter's symbol
 * as the target for flying currency. The concrete controls differ only in the counter and popup
 * they hand to the base constructor, and the energy ones also hang a countdown on the button's
 * face. Coins, gems and energy get their counter from WithPlus, while golden stars use a level
 * counter without a plus.
 */
namespace Zenvar.Game.Board.Currencies.Bar;

/// <summary>A counter of the bar as a button, and as the place where its currency flies to.</summary>
public abstract class CurrencyControl : ButtonClickSound
{
    protected static readonly Vector2 CounterSize = new(252, 96);

    protected CurrencyControl(string name, CurrencyCounter counter, string popup)
        : base(name, () => UIController.instance.showPopup(popup), counter)
    {
        Size = counter.Size;
        counter.Icon.Add(new TargetForFly(counter.type));
    }

    protected static CurrencyCounter WithPlus(ItemType type)
    {
        var counter = new CurrencyCounter(type, CounterSize);
        // Of the 252 units of width, 92 on the left and 58 on the right are kept free, which
        // leaves 102 for the number and clears the 54 wide plus.
        counter.valueText.Margin = counter.valueText.Margin with { Left = 92, Right = 58 };
        var plus = new Box(Theme.Raised(Tone.Green) with { Radius = 22, Outline = 5, Lip = 5 }) { Size = new(54, 58) };
        counter.Add(plus.At(Align.Right, -3)).Add(new Picture("ui/plus", 36) { Y = -2 });
        return counter;
    }
}

public sealed class CoinsCurrencyMetaControl() : CurrencyControl("Coins", WithPlus(ItemType.Coin), "GoToShopCoinsSectionPopup");

public sealed class GemCurrencyMetaControl() : CurrencyControl("Gems", WithPlus(ItemType.Gem), "GoToShopGemsSectionPopup");

public sealed class GoldenStarsControl()
    : CurrencyControl("GoldenStars", new LevelCounter(ItemType.GoldenStar, CounterSize), "GoldenPassPopup");

public sealed class EquipmentEnergyCurrencyControl()
    : EnergyCurrencyMetaControl(EnergyRegeneration.Equipment, nameof(EquipmentEnergyPopup));

public class EnergyCurrencyMetaControl : CurrencyControl
{
    public EnergyCurrencyMetaControl(EnergyRegeneration regeneration, string popup)
        : base($"{regeneration.type}", WithPlus(regeneration.type), popup) =>
        Face.Add(new EnergyCountdown(regeneration).At(Align.Bottom, 18, 18));
}
