/*
 * Builds a shop card for one chest configuration, with a hidden odds panel over its middle. The
 * panel is registered with HeroController while the card lives, which lets any card close the
 * panels of the others. Opening is handed to the controller's chest window.
 */
namespace Zenvar.Game.Heroes.Chests;

/// <summary>Offers one hero chest for gems, and turns over to show its odds.</summary>
public class HeroChestCard : Box
{
    private readonly Column _raritiesTextList = new() { Spacing = 4, Stretch = Axes.Both, Padding = new(14, 8) };
    private readonly Node _dropInfoObject;

    public HeroChestCard(HeroChestConfig chestConfig) : base(Theme.Plate(LookOf(chestConfig.Rarity).Tone) with { Lip = 8 })
    {
        (ChestConfig, Name, Size) = (chestConfig, chestConfig.Id + "ChestCard", new(316, 490));
        // The whole panel is one button, so a tap anywhere on it closes the odds.
        _dropInfoObject = Kit.Clickable("DropInfo", Vector2.Zero, HideOdds, Kit.Plate(Theme.Plate(Tone.Night)), _raritiesTextList);
        Children =
        [
            new Picture("fx/glow", 300) { Y = -6 },
            Kit.Caption("", 32).Named("Title").Sized(200, 96).At(Align.Top, -8, 14).With(title => title.Source = () => chestConfig.Title),
            new Picture(chestConfig.CardIcon, 250) { Y = -6 },
            _dropInfoObject.Filling(new Insets(10, 114, 10, 124)).Inactive(),
            Kit.IconButton("Odds", "ui/info", ShowRaritiesInfoClick, size: 76).At(Align.TopRight, 14, -14),
            Kit.PriceButton("Open", "ui/gem", OpenChestWindowClick).Sized(276, 104).At(Align.Bottom, 0, -22)
                .With(it => it.ShowNumber(chestConfig.Cost)),
        ];
    }

    public HeroChestConfig ChestConfig { get; }

    /// <summary>
    /// Null until SetupResultData runs; each further call replaces it with a new draw.
    /// </summary>
    public HeroData? ChestHeroData { get; private set; }

    public void ShowRaritiesInfoClick()
    {
        // The odds leave the card's title in view, and a small picture of the chest above them says whose odds these are.
        _raritiesTextList.DestroyChildren();
        // The column was emptied just before, so opening the odds twice does not list them twice.
        _raritiesTextList.Add(new Picture(ChestConfig.CardIcon, 64));
        foreach (var (rarity, percent) in ChestConfig.Odds())
            _raritiesTextList.Add(Kit.Caption(L.s("#rarity_chance", rarity.Title, percent), 30).Sized(268, 38)).Color =
                rarity.Color;
        // Runs over the panels of all registered cards, so showing these odds hides any others.
        foreach (var panel in HeroController.Instance.ChestDropInfoObjectsList)
            panel.Active = panel == _dropInfoObject;
    }

    public void OpenChestWindowClick()
    {
        // The window must be given this chest first, since OpenChestClick is told only whether to
        // open ten.
        HeroController.Instance.SetupHeroChestWindow(ChestConfig);
        HeroController.Instance.HeroChestWindow.OpenChestClick(ten: false);
    }

    /// <summary>Draws a hero without granting it.</summary>
    public void SetupResultData() => ChestHeroData = ChestConfig.Draw();

    protected override void OnWake() => HeroController.Instance.ChestDropInfoObjectsList.Add(_dropInfoObject);

    protected override void OnEnable() => HideOdds();

    /// <summary>
    /// Undoes OnWake, so that the shared list does not keep the panel of a destroyed card.
    /// </summary>
    protected override void OnDestroy() => HeroController.Instance.ChestDropInfoObjectsList.Remove(_dropInfoObject);

    /// <summary>
    /// Matches the two enums by name, not by number. A chest rarity without a namesake in
    /// HeroRarity makes Enum.Parse throw, and the card cannot be built.
    /// </summary>
    private static HeroRarity LookOf(HeroChestRarity rarity) => Enum.Parse<HeroRarity>(rarity.ToString());

    private void HideOdds() => _dropInfoObject.Active = false;
}
