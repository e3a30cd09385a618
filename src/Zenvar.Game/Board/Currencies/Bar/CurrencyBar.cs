namespace Zenvar.Game.Board.Currencies.Bar;

/// <summary>The counters along the top of every screen but the battle's.</summary>
public sealed class CurrencyBar : Node
{
    private readonly LevelExpControl experience = new();
    private readonly GoldenStarsControl currencyStars = new() { Active = false };
    private readonly EnergyCurrencyMetaControl energy = new(EnergyRegeneration.Main, "EnergyPopup");
    private readonly EquipmentEnergyCurrencyControl eqEnergy = new() { Active = false };
    private readonly CurrencyCounter tickets = new(ItemType.ArenaTicket, new(252, 96)) { Active = false };
    private readonly Row counters;

    public CurrencyBar()
    {
        (Size, Anchor, Pivot) = (new(Stage.Width, 130), Align.Top, Align.Top);
        counters = Add(new Row(experience, currencyStars, energy, eqEnergy, tickets,
            new CoinsCurrencyMetaControl(), new GemCurrencyMetaControl())
        {
            Spacing = 12,
        });
    }

    public static CurrencyBar instance => MainScene.Get<CurrencyBar>();

    /// <summary>The equipment energy in place of the main one.</summary>
    public void ShowEquipmentEnergy(bool shown) => (eqEnergy.Active, energy.Active) = (shown, !shown);

    /// <summary>The arena tickets in place of the energy.</summary>
    public void ShowArenaTickets(bool shown) => (tickets.Active, energy.Active, eqEnergy.Active) = (shown, !shown, false);

    /// <summary>The golden stars in place of the experience.</summary>
    public void ShowGoldenStars(bool shown) => (currencyStars.Active, experience.Active) = (shown, !shown);

    protected override void OnLateUpdate() =>
        counters.Active = MainScene.Get<UIController>().screens.GetValueOrDefault(ZVConstants.SCREEN_BATTLE_UI) is not { Active: true };
}
