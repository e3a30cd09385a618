/*
 * Shows a piece of furniture by the state of its task and opens the popups for it. updateView sets
 * what is visible and also ties the task back to this piece; OnEnable runs it, and it has to be
 * called again after the task changes. Presses on the marker or the piece first record it in
 * instance, then open the task or variants popup. The anim methods show a variant with a bounce
 * but do not store it in the task.
 */
namespace Zenvar.Game.Progression.Rooms;

/// <summary>A piece of a room: a marker while its task is active, and the chosen variant once that is completed.</summary>
public sealed class Furniture : Node
{
    private const int markerLayer = 10;

    private static readonly RunLocal<Furniture?> current = new();

    private readonly Picture defaultFurniture, hideGameobject, model;
    private readonly Node filledMark = new Picture("ui/check", 64) { Name = "Filled", Anchor = Align.TopRight, Position = new(-14, 14) };
    private readonly Button ui;

    public Furniture(FurnitureLayout layout, Task task) : base(task.id)
    {
        (Layout, this.task) = (layout, task);
        (Anchor, Pivot, Position, Size) = (Align.TopLeft, Align.Bottom, new(layout.x, layout.y), new(layout.width, layout.height));
        hideGameobject = Add(new Picture(layout.hideGameobject).At(Align.Bottom));
        defaultFurniture = Add(new Picture(layout.defaultFurniture).At(Align.Bottom));
        model = Add(new Picture { Size = Size }.At(Align.Bottom));
        ui = Add(new ButtonClickSound("Variants", variantClick) { Size = Size * .8f, Over = this });
        taskGO = Add(Kit.Clickable("Marker", new(140), taskClick,
            Kit.Plate(Theme.Raised(Tone.Paper) with { Radius = 70 }),
            new Picture(layout.variantSprites[0], 96) { Y = -5 },
            filledMark));
        (taskGO.SortingOrder, taskGO.Y) = (markerLayer, -30);
    }

    /// <summary>The piece whose task popup or variants popup is open.</summary>
    public static Furniture? instance { get => current.Value is { IsDestroyed: false } piece ? piece : null; set => current.Value = value; }

    public FurnitureLayout Layout { get; }

    public Task task { get; }

    public Button taskGO { get; }

    /// <summary>
    /// A choice needs at least two variants, and Room2DGroup at 0.
    /// </summary>
    public bool OffersChoice => Layout.variantSprites.Count > 1 && RoomController.Room2DGroup == 0;

    /// <summary>The task has been completed, and its follow-ups wait for <see cref="RunFollowUps"/>.</summary>
    public bool AreFollowUpsDue { get; set; }

    public void RunFollowUps()
    {
        if (!AreFollowUpsDue)
            return;

        // Cleared before the call, so a second RunFollowUps made from within afterComplete does
        // nothing.
        AreFollowUpsDue = false;
        task.afterComplete();
    }

    public void updateView()
    {
        task.furniture = this;
        ui.Active = task.available && OffersChoice;
        taskGO.Active = task.active;
        defaultFurniture.Active = hideGameobject.Active = !task.completed;
        updateTaskView();
        showSelectedVariant(task.variant);
    }

    public void updateTaskView() => filledMark.Active = task.active && task.filled;

    /// <summary>
    /// An index outside the list gives null and no error: with three variants, -1 or 3 sets the art
    /// to null.
    /// </summary>
    public void showSelectedVariant(int variant) => model.Art = Layout.variantSprites.ElementAtOrDefault(variant);

    public void animVariantClick(int variantId) => Spring(variantId, .9f, Bursts.Sparks);

    public void animVariantAppear(int variantId)
    {
        Spring(variantId, .5f, Bursts.Stars);
        SoundManager.Instance.PlaySound(SoundsKeys.FurniturePlace);
    }

    public void taskClick()
    {
        // Set before the popup is shown, so that the popup can find its piece while it opens.
        instance = this;
        UIController.instance.ShowPopup<TaskPopup>();
    }

    public void variantClick()
    {
        instance = this;
        UIController.instance.ShowPopup<VariantsPopup>();
        animVariantClick(task.variant);
    }

    protected override void OnEnable() => updateView();

    private void Spring(int variantId, float from, ParticleStyle effect)
    {
        showSelectedVariant(variantId);
        // A tween still running is stopped first, so that it cannot pull the scale against the new
        // one, which starts at the given size and ends at 1.
        model.KillTweens();
        model.Scale = new(from);
        model.TweenScale(1, 1).Eased(Ease.OutElastic);
        RoomUI.instance.Effects.Burst(effect, 16, WorldCenter);
    }
}
