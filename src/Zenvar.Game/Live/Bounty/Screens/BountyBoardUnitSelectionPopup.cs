/*
 * Lets the player fill a quest's slots from a roster of units. OnShown creates a BountyParty for
 * the quest chosen on the controller and builds the slots, demands and roster cells. Clicking a
 * roster unit tries to add it, clicking a filled slot removes it, and ShowParty then redraws
 * everything from the party, which holds the rules and the current choice. Tabs only hide roster
 * cells and never change the party.
 */
namespace Zenvar.Game.Live.Bounty.Screens;

/// <summary>Lets the player choose a quest's party by hand.</summary>
public sealed class BountyBoardUnitSelectionPopup(BountyBoardController bounties) : Popup(Key)
{
    public const string Key = "UnitSelectionPopup";

    private const float cellSize = 160;

    private readonly LocalizationText _questTitleText = Kit.Caption("", 44).LeftAligned();
    private readonly LocalizationText _questDescriptionText = Kit.Body("", 32).LeftAligned();
    private readonly LocalizationText _unitRarityText = Kit.Caption("", 40), rarityName = Kit.Caption("", 32);
    private readonly Picture _rarityImage = new(size: 68);
    private readonly RewardUI _rewardUI = new(168);
    private readonly Row slots = new() { Spacing = 16 }, demands = new() { Spacing = 8 };
    private readonly Grid roster = new(5, new(cellSize)) { Spacing = 14, Padding = 24 };
    private readonly Node noUnits = Kit.Body("#bounty_board_no_units").Sized(700, 200);
    /// <summary>
    /// The slot cells share their index with _checkObjectsList, one for each faction the quest asks
    /// for; the roster cells are a separate list.
    /// </summary>
    private readonly List<BountyBoardUnitCell> _assignedUnitsCellsList = [], _unitCellsList = [];
    private readonly List<Picture> _checkObjectsList = [];
    private TabStrip tabs = null!;
    private ScrollView list = null!;
    private KitButton _dispatchButton = null!;
    private BountyParty party = null!;

    protected override Node Build() => Kit.Dialog("#bounty_board_party", Close,
    [
        Kit.Card(_rewardUI, new Column(_questTitleText.Sized(660, 56), _questDescriptionText.Sized(660, 100)) { Spacing = 6 }),
        slots,
        new Row(Kit.Heading("#bounty_board_needs", 32).Sized(170, 60), demands, _rarityImage, rarityName.Sized(170, 56), _unitRarityText)
        {
            Spacing = 12,
        },
        tabs = BuildTabs(),
        BountyLook.Well(list = Kit.List(roster, 540), noUnits),
        _dispatchButton = Kit.Button("Dispatch", "#bounty_board_dispatch", DispatchClick),
    ], BountyLook.Width, Tone.Wood);

    /// <summary>
    /// TempQuestForAssign must be set before this popup is shown, since the party and all the texts
    /// are taken from it.
    /// </summary>
    protected override void OnShown()
    {
        var quest = bounties.TempQuestForAssign!;
        party = new BountyParty(quest);
        _questTitleText.ShowTitle(quest);
        _questDescriptionText.LocalizationKey = quest.Description;
        _rewardUI.init(quest.Reward);
        _rarityImage.Art = BountyLook.Of(quest.Rarity).IconSprite;

        // The name is that of the least unit that will do, and no unit is legendary.
        var least = quest.Rarity == RarityType.Legendary ? RarityType.Epic : quest.Rarity;
        var rarityKey = $"#rarity_{least}".ToLowerInvariant();
        (rarityName.Source, rarityName.Color) = (() => L.s(rarityKey, Genders.None), BountyLook.Of(least).TextColor);

        // The popup can be shown again for another quest, so cells from the last time are removed
        // before new ones are added.
        Clear();
        foreach (var (index, fractionId) in quest.UnitFractionValues.Index())
        {
            _assignedUnitsCellsList.Add(slots.Add(new BountyBoardUnitCell($"Slot{index}", cellSize, RemoveUnit)));
            var demand = demands.Add(new Picture(BountyLook.FractionArt(fractionId), 72));
            _checkObjectsList.Add(demand.Add(new Picture("ui/check", 52).At(Align.BottomRight, 10, 12)));
        }

        // Sorted upwards and then reversed, which puts the highest rarity first and, within a
        // rarity, the highest level: epic 5, epic 3, rare 9.
        foreach (var unit in BountyUnit.OnBoard(bounties).OrderBy(unit => unit.Item.rarity).ThenBy(unit => unit.Item.level).Reverse())
            _unitCellsList.Add(roster.Add(new BountyBoardUnitCell($"Unit{unit.ChipId}", cellSize, SelectUnit).Show(unit)));

        // The assignment yields 0, so this marks the first tab and filters for all factions in one
        // step.
        SelectTabClick(tabs.Selected = 0);
        ShowParty();
    }

    protected override void OnDisable() => Clear();

    private TabStrip BuildTabs()
    {
        var fractions = Enumerable.Range(1, BountyBoardQuestData.FractionCount).ToList();
        // "All" takes index 0, so a faction's id is also the index of its tab, and SelectTabClick
        // can use the index as the id.
        var strip = new TabStrip(SelectTabClick, [("All", "#bounty_board_all"), .. fractions.Select(id => ($"Faction{id}", ""))]);
        foreach (var id in fractions)
            strip.Tabs[id].Icon.Art = BountyLook.FractionArt(id);
        return strip;
    }

    private void Clear()
    {
        slots.DestroyChildren();
        demands.DestroyChildren();
        roster.DestroyChildren();
        _assignedUnitsCellsList.Clear();
        _checkObjectsList.Clear();
        _unitCellsList.Clear();
    }

    /// <param name="fractionId">0 shows every faction.</param>
    private void SelectTabClick(int fractionId)
    {
        foreach (var cell in _unitCellsList)
            cell.Active = fractionId == 0 || cell.CurrentUnit!.FractionId == fractionId;
        // Checked after the filter, so the message appears both for an empty roster and for a
        // faction without units.
        noUnits.Active = !_unitCellsList.Exists(cell => cell.Active);
        list.Offset = 0;
    }

    private void SelectUnit(BountyUnit unit)
    {
        // When the party refuses the unit nothing has changed, and no redraw is needed.
        if (party.TryAdd(unit))
            ShowParty();
    }

    private void RemoveUnit(BountyUnit unit)
    {
        party.Remove(unit);
        ShowParty();
    }

    private void ShowParty()
    {
        foreach (var (index, slot) in _assignedUnitsCellsList.Index())
        {
            // Units fill the slots from the left. With two units in three slots the third gets
            // null and shows as empty.
            slot.Show(party.Units.ElementAtOrDefault(index));
            _checkObjectsList[index].Active = party.Covers(index);
        }

        // Adding or removing one unit can change which others still fit, so every roster cell is
        // checked again, including those hidden by the tab.
        foreach (var cell in _unitCellsList)
            cell.Show(cell.CurrentUnit, isBusy: !party.CanTake(cell.CurrentUnit!));

        _unitRarityText.Text = $"{party.QualifiedCount}/{party.Quest.UnitSameRarityCount}";
        _unitRarityText.Color = party.HasRarity ? Theme.Good : Theme.Caption.Color;
        _dispatchButton.Interactable = party.MeetsDemands;
    }

    private void DispatchClick()
    {
        Close();
        // Closing may clear the cells through OnDisable, but Clear leaves the party alone, so it
        // can still be dispatched here.
        party.Dispatch(0);
    }

    // A free refresh may replace the quest while its party is being chosen.
    protected override void OnUpdate()
    {
        // IsOpen is tested first because party is null until the popup has been shown once.
        if (IsOpen && party.IsOutdated)
            Close();
    }
}
