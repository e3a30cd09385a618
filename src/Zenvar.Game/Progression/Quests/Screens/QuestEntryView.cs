/*
 * Lays out a quest's row and keeps it in step with the quest's state. The constructor builds the
 * parts, and SetupView then fills them: first the texts, then state and count through
 * SetupStepView. That ends up in the virtual SetViewState, so what a subclass adds there also
 * applies when a quest calls through IQuestEntryView. The buttons call straight into the quest,
 * which has to update the row in turn.
 */
namespace Zenvar.Game.Progression.Quests.Screens;

/// <summary>What any quest asks of its row.</summary>
public interface IQuestEntryView
{
    void RefreshTexts();

    /// <summary>Shows the quest's state and count.</summary>
    void SetupStepView();

    void SetViewState(QuestState newState);
}

/// <summary>A quest's row: its prize, its objective over a progress bar, and a button to go and do it or to claim it.</summary>
public abstract class QuestEntryView<T> : Row, IQuestEntryView where T : QuestData
{
    protected const float ButtonWidth = 200;

    private readonly Label _objectiveText = Kit.Heading("", 32).LeftAligned().Sized(0, 84);
    private readonly Meter _questProgressBar = new Meter().Sized(0, 46).Wide();
    private readonly KitButton _moveToButton;
    private readonly KitButton _completeButton;

    protected QuestEntryView(T quest)
    {
        (QuestData, Name, Background, Padding, Spacing, Stretch) = (quest, quest.Id, Theme.Card, new(20, 12, 20, 22), 18, Axes.X);
        _moveToButton = Kit.Button("Go", "#go", quest.MoveTo, Tone.Blue).Sized(ButtonWidth, 104);
        _completeButton = Kit.Button("Claim", "#claim", quest.Complete).Sized(ButtonWidth, 104);
        Middle = new Column(_objectiveText, _questProgressBar) { Spacing = 4, Flex = 1 };
        Children = [Prize, Middle, _moveToButton, _completeButton];
    }

    public T QuestData { get; }

    /// <summary>
    /// Empty here; subclasses add their reward cells to it.
    /// </summary>
    protected Row Prize { get; } = new() { Spacing = 10 };

    protected Column Middle { get; }

    public virtual void SetupView()
    {
        RefreshTexts();
        SetupStepView();
    }

    public virtual void RefreshTexts() => _objectiveText.Text = QuestData.FullDescription;

    public void SetupStepView()
    {
        SetViewState(QuestData.State);
        // The cap keeps the bar within its goal: a count of 12 with a goal of 10 shows as 10 of
        // 10.
        _questProgressBar.Show(Math.Min(QuestData.CurrentActionsCount, QuestData.ActionsCount), QuestData.ActionsCount);
    }

    public virtual void SetViewState(QuestState newState)
    {
        var isClaimable = newState == QuestState.RewardAvailable;
        // Unassigned, locked and completed quests show neither the bar nor a button.
        _questProgressBar.Active = isClaimable || newState == QuestState.Active;
        _questProgressBar.Tone = isClaimable ? Tone.Green : Tone.Gold;
        _moveToButton.Active = newState == QuestState.Active;
        _completeButton.Active = isClaimable;
    }
}
