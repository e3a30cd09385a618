/*
 * Draws one task as a round button whose look follows the task's stored state and the current
 * selection. The constructor stacks the layers once, and updateView only changes them. It must be
 * called again after the task or HPEventTask.instance changes, since the view does not watch
 * either.
 */
namespace Zenvar.Game.Live.HeroPath.Screens;

/// <summary>A task's medallion on the trail.</summary>
public sealed class HPEventTaskView : ButtonClickSound
{
    private readonly Box background = new(Theme.Pill) { Size = new(150) };
    private readonly Picture selectedGO = new("fx/glow", 270), iconImage = new(size: 104);
    private readonly Picture claimedGO = new("ui/check", 68) { Position = new(52) }, disabledGO = new("ui/lock", 62) { Position = new(52) };
    private readonly BadgeDot filledGO = new();

    public HPEventTaskView(HPEventTask task, Action onClick) : base($"Task{task.id}", onClick)
    {
        (Task, Size, iconImage.Art) = (task, new(150), task.icon);
        Face.AddRange([selectedGO, background, iconImage, claimedGO, disabledGO, filledGO]);
    }

    public HPEventTask Task { get; }

    public void updateView()
    {
        var isSelected = Task == HPEventTask.instance;
        // The first match wins: selection overrides the rest, and a fight is red only while it is
        // open and unclaimed; a claimed one is green, a locked one grey.
        var tone = isSelected ? Tone.Gold : Task switch
        {
            { Claimed: true } => Tone.Green,
            { Available: false } => Tone.Grey,
            { IsFight: true } => Tone.Red,
            _ => Tone.Blue,
        };
        background.Style = Theme.Plate(tone) with { Radius = 200, Lip = 10, Gloss = .25f };
        background.Scale = iconImage.Scale = new(isSelected ? 1.1f : 1);
        iconImage.Tint = Task.Available ? SKColors.White : new SKColor(235, 235, 235);
        (selectedGO.Active, claimedGO.Active, disabledGO.Active) = (isSelected, Task.Claimed, !Task.Available);
        filledGO.Active = Task.AvailableClaim;
    }
}
