/*
 * Shows one drafted party as a row with the quest's reward, rarity and title and a cell for each
 * unit. The row only holds the party and the tick; the popup that lists it reads both and does the
 * dispatching.
 */
namespace Zenvar.Game.Live.Bounty.Screens;

/// <summary>A proposed party, with a switch to leave it at home.</summary>
internal sealed class BountyBoardAutoEntryView : Box
{
    /// <summary>
    /// The popup sizes its list from this too, so a change here also moves the scroll area.
    /// </summary>
    public const float RowHeight = 250;

    private const float textLeft = 200;

    public BountyBoardAutoEntryView(BountyParty party) : base(Theme.Card)
    {
        var quest = party.Quest;
        (Party, Name, Stretch, Size) = (party, $"Proposal{quest.Id}", Axes.X, new(0, RowHeight));
        var cells = party.Units.Select(unit => new BountyBoardUnitCell($"Unit{unit.ChipId}", 112).Show(unit));
        var counter = Kit.Caption($"{quest.UnitSameRarityCount}/{quest.UnitSameRarityCount}", 34);
        AddRange(
            new RewardUI(156).At(Align.TopLeft, 24, 20).With(view => view.init(quest.Reward)),
            new RarityStars(40).At(Align.BottomLeft, 22, -24).With(stars => stars.Show(quest.Rarity)),
            Kit.Caption("", 38).LeftAligned().Sized(490, 56).At(Align.TopLeft, textLeft, 24).With(title => title.ShowTitle(quest)),
            Kit.Amount(BountyLook.Of(quest.Rarity).IconSprite, counter).At(Align.TopRight, -36, 24),
            new Row(cells) { Spacing = 6 }.At(Align.BottomLeft, textLeft, -32),
            new Toggle("Ready", isOn => Ready = isOn) { IsOn = true }.At(Align.BottomRight, -18, -42));
    }

    public BountyParty Party { get; }

    /// <summary>
    /// Starts true to match the toggle's initial state; after that the toggle's callback writes it.
    /// </summary>
    public bool Ready { get; private set; } = true;
}
