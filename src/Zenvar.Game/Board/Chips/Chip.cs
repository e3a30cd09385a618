namespace Zenvar.Game.Board.Chips;

/// <summary>
/// One piece on a board or in the inventory, or a mere picture of an item. This class joins the stored state to the view and to input.
/// What a chip can do is added to it job by job: <see cref="ChipLifecycle"/>, <see cref="ChipMotion"/>, <see cref="Sources"/>,
/// <see cref="Claims"/>, <see cref="Bubbles"/> and <see cref="Wounds"/>.
/// </summary>
public sealed class Chip : ChipState, IClickHandler, IPressHandler, IDragHandler
{
    private static readonly RunLocal<Chip?> selected = new();
    private static readonly RunLocal<Action<Chip>?> merged = new();

    /// <summary>What the chip's unit adds to the army's might: 0 off the fighting rows, and for a unit that cannot fight.</summary>
    internal BoardFigure<int> FightingMight;

    private BoardFigure<ChipStanding> standing;

    private Unit? unitTemplate;

    /// <summary>A view chip: it shows an item, stores nothing and lets the pointer through.</summary>
    public Chip(float size = Cell.Side) : this(ViewOnly, size)
    {
    }

    internal Chip(int id, float size) : base(id)
    {
        Size = new(size);
        BlocksInput = !IsView;
        View = Add(new ChipView(this));
    }

    /// <summary>Raised during a merge with the chip that was dropped on, which is still registered and still has the old level.</summary>
    public static event Action<Chip> Merged
    {
        add => merged.Value += value;
        remove => merged.Value -= value;
    }

    /// <summary>The selected chip.</summary>
    public static Chip? Instance { get => selected.Value; set => selected.Value = value; }

    /// <summary>This chip's own copy of its item's unit.</summary>
    public Unit? unit { get; private set; }

    /// <summary>The board cell or inventory slot that holds it.</summary>
    public Cell? Cell { get; internal set; }

    /// <summary>The one view chip that takes taps: it shows the oldest item of the storage.</summary>
    public bool IsStorageChip { get; init => BlocksInput = field = value; }

    public bool showVeterancy { get; init; } = true;
    public bool isDragging { get; internal set; }
    public bool jumping { get; internal set; }
    public int CurrentHintAnimAmount { get; internal set; }

    public bool IsSelected => Instance == this;

    /// <summary>Whether it lies on the current board, which is how the rules tell the boards apart.</summary>
    public bool IsShown => InField && FieldName == FieldController.fn2;

    /// <summary>Neither covered nor in a bubble: the player really has it.</summary>
    public bool IsFree => Trash == Cover.None && !IsBubble;

    /// <summary>The stored cell, cover and bubble, read once for all the figures that go through every chip of the board.</summary>
    internal ChipStanding Standing => standing.Get(this, static chip => new(chip.CellId, chip.Trash, chip.IsBubble));

    public int bubblePrice => item.bubblePrice;
    public bool canClick => Trash <= Cover.Web && TutorialController.CanChipClick;
    public bool canDrag => Trash == Cover.None && InField && (!TutorialController.IsShowing || IsTutorialsChoice);
    public bool inActiveTask => !IsView && EquipmentController.isEqField && EquipmentController.IsAskedFor(item);

    /// <summary>The number of the current board's free cell that is nearest to this chip, or -1.</summary>
    public int freeNearestCell => FieldController.instance.NearestCell(WorldPosition, freeOnly: true)?.Index ?? NoCell;

    internal ChipView View { get; }
    internal ChipDrag Drag => field ??= new ChipDrag(this);
    internal Routine? RechargeCountdown { get; set; }
    internal Routine? BubbleCountdown { get; set; }
    internal Routine? WoundCountdown { get; set; }

    // The hand shows one way, but both twins shine: a player who drags the other onto the first merges them just the same.
    private bool IsTutorialsChoice => TutorialController.ShownStep?.Type == TutorialStepType.Merge
        && (this == FieldController.hintChip1
            || (this == FieldController.hintChip2 && FieldController.hintChip1 is { } first
                && (first.Trash == Cover.Web || first.item == item)));

    /// <summary>Makes a view chip show an item.</summary>
    public Chip Show(Item shown)
    {
        item = shown;
        UpdateView();
        return this;
    }

    public void UpdateView()
    {
        if (item is null)
        {
            Log.Error("Item is null");
            return;
        }

        instantiateUnit();
        View.Redraw();
        this.WatchRecharge();
    }

    public void instantiateUnit()
    {
        if (unitTemplate == item.unit)
            return;

        unitTemplate = item.unit;
        unit = item.unit?.Instantiate();
        unit?.chip = this;
    }

    public void select()
    {
        var previous = Instance;
        Instance = this;
        UpdateView();
        if (previous is not null && previous != this)
        {
            previous.OnEndDrag();
            if (!previous.IsDestroyed)
                previous.UpdateView();
        }

        TutorialController.Instance.CheckAll();
        GameUI.instance.updateView();
    }

    public void showInfoClick()
    {
        InfoPopup.InfoItem = item;
        UIController.instance.showPopup(nameof(InfoPopup));
    }

    public void onClick() => ChipTap.Handle(this);

    /// <summary>Drops the chip where it is. Does nothing unless it is being dragged.</summary>
    public void OnEndDrag() => Drag.End();

    internal static void RaiseMerged(Chip target) => merged.Value?.Invoke(target);

    /// <summary>Redraws the board screen's panel when it is about this chip.</summary>
    internal void UpdatePanel()
    {
        if (IsSelected)
            GameUI.instance.updateView();
    }

    void IClickHandler.OnClick(Pointer pointer) => onClick();

    void IPressHandler.OnPress(Pointer pointer, bool isDown) => View.Press(isDown && canClick);

    bool IDragHandler.AcceptsDrag(Pointer pointer) => canDrag;

    void IDragHandler.OnBeginDrag(Pointer pointer) => Drag.Begin();

    void IDragHandler.OnDrag(Pointer pointer) => Drag.Move(pointer.Position);

    void IDragHandler.OnEndDrag(Pointer pointer) => OnEndDrag();

    protected override void OnEnable() => Resume();

    // Whoever made the chip may have set more of its state since it was enabled.
    protected override void OnStart() => Resume();

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Resume();
    }

    protected override void OnPause(bool paused) => OnFocus(!paused);

    // The countdowns follow the wall clock, and none of them runs while the chip is hidden.
    private void Resume()
    {
        if (item is null)
            return;

        UpdateView();
        this.updateDefeatedView();
        if (IsBubble)
            this.updateBubbleView();
    }
}
