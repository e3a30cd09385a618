/*
 * Extends the common quest row with an energy cell, a lock text, a completion text and a mark.
 * RefreshTexts fills the lock text, while SetViewState decides which parts are visible and how
 * they are coloured.
 */
namespace Zenvar.Game.Progression.Quests.Screens;

public sealed class RegularQuestEntryView : QuestEntryView<RegularQuestData>
{
    private readonly RewardCell energy = new(132);
    private readonly Label _unlockConditionText = Kit.Body("", 30).LeftAligned().Sized(0, 46);
    private readonly Label _completedText = Kit.Body("#completed", 30).LeftAligned().Sized(0, 46);
    private readonly Picture mark = new() { Size = new(ButtonWidth, 88) };

    public RegularQuestEntryView(RegularQuestData quest) : base(quest)
    {
        Prize.Add(energy);
        Middle.Add(_unlockConditionText);
        Middle.Add(_completedText);
        Add(mark);
    }

    /// <summary>Where the energy pieces start.</summary>
    public Node RewardEnergyText => energy.Count;

    public override void RefreshTexts()
    {
        base.RefreshTexts();
        // Without a description the lock text stays empty.
        if (QuestData.UnlockDescription is { } key)
            _unlockConditionText.Text = L.s(key, QuestData.UnlockValue);
    }

    public override void SetViewState(QuestState newState)
    {
        base.SetViewState(newState);
        (_unlockConditionText.Active, _completedText.Active) = (newState == QuestState.Locked, newState == QuestState.Completed);
        // Locked and completed rows show the mark where the base class hides both buttons; it has
        // the buttons' width, so it fills the same space.
        var isDimmed = newState is QuestState.Locked or QuestState.Completed;
        (mark.Active, mark.Art) = (isDimmed, newState == QuestState.Locked ? "ui/lock" : "ui/check");
        // The dimmed style is a changed copy with the well's Top and Bottom swapped, so Theme.Card
        // itself stays as it is for other rows.
        Background = isDimmed ? Theme.Card with { Top = Theme.Well.Bottom, Bottom = Theme.Well.Top } : Theme.Card;
        var tone = QuestData.RegularType == RegularQuestType.Daily ? Tone.Blue : Tone.Violet;
        energy.ShowCount(QuestChestRow.EnergyIcon, QuestData.RewardEnergyValue, isDimmed ? Tone.Grey : tone, "");
    }
}
