namespace Zenvar.Game.Shell.Widgets;

/// <summary>Sorts the main board. It appears once the campaign has come far enough.</summary>
public sealed class SortButton : KitButton
{
    private const int unlockPosition = 225;

    public SortButton(Action onClick) : base("Sort", caption: null, "ui/sort", onClick, Tone.Blue) => Size = new(104);

    protected override void OnEnable() => Visible = Interactable = CampaignController.IsChapterStageCompleted(unlockPosition);
}
