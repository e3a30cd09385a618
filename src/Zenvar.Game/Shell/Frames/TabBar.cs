namespace Zenvar.Game.Shell.Frames;

/// <summary>The bar along the bottom that switches between the main screens.</summary>
public sealed class TabBar : Row
{
    /// <summary>How far the bar moves down to be out of sight, raised icons included.</summary>
    public const float HiddenY = 210;

    public TabBar()
    {
        (Dock, Stretch, Size, BlocksInput) = (Align.Bottom, Axes.X, new(0, 176), true);
        Add(Kit.Plate(Theme.Plate(Tone.Night) with { Outline = 8 }).Filling(new Insets(-40, 0, -40, -40)));
        Children = [Campaign, Heroes, Arena, Shop];
        // A tab is its whole slot of the bar, not only its icon and its name: a click beside them still switches.
        foreach (var tab in Children.OfType<Tab>())
            tab.Over = this;
    }

    public Tab Campaign { get; } =
        new("CampaignTab", ZVConstants.SCREEN_CAMPAIGN_UI, "ui/tab_campaign", "#tab_campaign", BadgeType.CampaignButton);

    public Tab Heroes { get; } = new("HeroesTab", ZVConstants.SCREEN_HEROES_UI, "ui/tab_heroes", "#tab_heroes", BadgeType.Heroes);

    public Tab Arena { get; } = new("ArenaTab", ZVConstants.SCREEN_ARENA_UI, "ui/tab_arena", "#tab_arena", BadgeType.ArenaButton);

    public Tab Shop { get; } = new("ShopTab", ZVConstants.SCREEN_SHOP_POPUP, "ui/tab_shop", "#tab_shop", BadgeType.Shop);

    public Tab? TabOf(string screenKey) => Children.OfType<Tab>().FirstOrDefault(tab => tab.ScreenKey == screenKey);
}
