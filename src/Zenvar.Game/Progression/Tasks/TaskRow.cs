/*
 * Lays out a task's title, its needs, its rewards and a complete button, starting hidden until its
 * owner activates it. Show fills the title and items, while the owner fills Rewards itself.
 */
namespace Zenvar.Game.Progression.Tasks;

/// <summary>A line of the <see cref="TasksPopup"/>.</summary>
internal sealed class TaskRow : Column
{
    private readonly Node indicator = new Picture("ui/check", 64) { IgnoreLayout = true, Dock = Align.TopRight };
    private readonly Button completeButton;

    public TaskRow(string name, Action onComplete, Node? detail = null)
    {
        (Name, Background, Padding, Spacing, Stretch, Active) = (name, Theme.Card, 24, 14, Axes.X, false);
        completeButton = Kit.Button("Complete", "#task_complete", onComplete);
        // A given detail takes the place of Items, which then has no part in the layout.
        Children = [Title, detail ?? Items, Rewards, completeButton, indicator];
    }

    public Label Title { get; } = Kit.Heading("", 38);

    public TaskItemsView Items { get; } = new("Items", 120);

    public TaskItemsView Rewards { get; } = new("Rewards", 120);

    /// <summary>
    /// Drives the button and the corner tick together, so they can't disagree.
    /// </summary>
    public bool CanComplete { set => completeButton.Interactable = indicator.Active = value; }

    public void Show(Task task) => (CanComplete, Title.Text) = (Items.ShowItems(task), TaskTexts.Of(task).Description);
}
