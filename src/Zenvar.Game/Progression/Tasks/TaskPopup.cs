/*
 * Presents the task of Furniture.instance and carries out its completion. UpdateView runs on each
 * enabling and fills the item row, the reward row and, when a battle level is set, the might
 * meter. completeClick then pays out what the reward row was last filled with, completes the task
 * and hands over to the UI routine that updates the furniture.
 */
namespace Zenvar.Game.Progression.Tasks;

/// <summary>The task of the current piece of furniture: what it needs, what it pays, and the button that completes it.</summary>
public sealed class TaskPopup : Popup
{
    private readonly Picture preview = new(size: 300);
    private readonly Label descText = Kit.Body();
    private readonly Meter might = new() { Size = new(560, 60) };
    private readonly TaskItemsView itemsTr = new("Items", 140), rewardsTr = new("Rewards", 150);
    private readonly Button completeButton;
    private readonly Node mightWell, itemsWell;
    private readonly Dialog dialog;

    public TaskPopup()
    {
        completeButton = Kit.Button("Complete", "#task_complete", completeClick);
        mightWell = Kit.Well(Kit.Body("#task_might", 32), Kit.Row(new Picture("ui/might", 80), might));
        itemsWell = Kit.Well(Kit.Body("#task_takes", 32), itemsTr);
        dialog = Kit.Dialog("", Close,
            [Kit.Showcase(preview, 310), descText, mightWell, itemsWell, Kit.Heading("#task_rewards", 38), rewardsTr, completeButton],
            tone: Tone.Wood);
    }

    public void UpdateView()
    {
        RoomUI.instance.PutPointerAway();
        // Set ahead of the early return, so that the button is also off when there is no current
        // piece: the pattern fails on null.
        completeButton.Interactable = Furniture.instance?.task is { filled: true, completed: false };
        if (Furniture.instance is not { task: var task } piece)
            return;

        itemsTr.ShowItems(task);
        itemsWell.Active = task.itemsCount.Count > 0;
        (dialog.Ribbon.Title.Text, descText.Text) = TaskTexts.Of(task);
        rewardsTr.ShowRewards(task.rewards);
        preview.Art = piece.Layout.variantSprites[0];
        mightWell.Active = BattleController.level is not null;
        if (BattleController.level is not { } enemy)
            return;

        // The need comes from the same rule as Task.filled. Against a might of 100 it is 200 up to
        // level 24 and 130 from level 25, so 150 fills three quarters of the meter at level 24.
        var (have, need) = (BattleController.playerMight, Task.MightToOutweigh(enemy.might, TasksController.currentLevel));
        (might.Value, might.Label.Text) = ((float)have / need, $"{Tools.getNumberString(have)} / {Tools.getNumberString(need)}");
    }

    public void completeClick()
    {
        // Completing stores a variant, so a second press stops here and pays nothing more.
        if (Furniture.instance is not { task.completed: false } piece)
            return;

        rewardsTr.ClaimAll("on task complete click");
        piece.task.complete(false);
        // Marked due before RunFollowUps. A piece that offers a choice of looks keeps the mark,
        // and its follow-ups are not run from here.
        piece.AreFollowUpsDue = true;
        if (!piece.OffersChoice)
            piece.RunFollowUps();
        UIController.instance.StartRoutine(UIController.instance.furnitureUpdateView(piece.OffersChoice));
        completeButton.Interactable = false;
    }

    protected override Node Build() => dialog;

    protected override void OnEnable() => UpdateView();
}
