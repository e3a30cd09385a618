namespace Zenvar.Game.Live.Bounty.Screens;

/// <summary>How rarities and factions look on all of the bounty board's windows.</summary>
internal static class BountyLook
{
    public const float Width = 1000;

    public static RarityUIData Of(RarityType rarity) => RarityUIConfig.Instance.GetUIData(rarity)!;

    public static Tone ToneOf(ItemRarity rarity) => rarity switch
    {
        ItemRarity.EPIC => Tone.Violet,
        ItemRarity.RARE => Tone.Blue,
        _ => Tone.Green,
    };

    public static string FractionArt(int fractionId) => $"ui/faction_{fractionId}";

    public static void ShowTitle(this LocalizationText label, BountyBoardQuestData quest) =>
        (label.LocalizationKey, label.Color) = (quest.Title, Of(quest.Rarity).TextColor);

    /// <summary>A sunken list across a window.</summary>
    public static Node Well(ScrollView list, params IEnumerable<Node> over) =>
        new Box(Theme.Well) { Stretch = Axes.X, Size = list.Size, Children = [list, .. over] };
}
