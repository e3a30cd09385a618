namespace Zenvar.Game.Equipment;

/// <summary>The way to the equipment board, locked until its lesson. Its dot says that the equipment energy is full.</summary>
public sealed class EquipmentButtonBadge : HudButton
{
    public const int eqLevel = 15;

    private const string trackedKey = "EQUIPMENT_UNLOCK_TRACKED";

    private readonly Node lockGO;

    public EquipmentButtonBadge() : base("Equipment", "ui/equipment", "", EquipmentController.activateEqVars)
    {
        lockGO = Face.Add(new Picture("ui/lock", 64).At(Align.TopRight, -4, 4));
        Caption.Source = () => lockGO.Active ? L.s("#level_number", eqLevel) : L.s("#equipment_forge");
        Interactable = false;
    }

    public static EquipmentButtonBadge instance => MainScene.Get<EquipmentButtonBadge>();

    /// <summary>Holds even before the button has been on screen.</summary>
    public bool IsLocked => lockGO.Active && !(Tutorial.EqFinished && TasksController.currentLevel >= eqLevel);

    public void unlock()
    {
        (lockGO.Active, Interactable, Caption.Text) = (false, true, L.s("#equipment_forge"));
        if (!Prefs.HasKey(trackedKey))
            AnalyticsController.Instance.NeedToTrackEquipmentUnlock = true;
    }

    // Only a check, or the point that fills the energy, lights the dot: any other change puts it out.
    protected override void OnWake()
    {
        Currency.eqEnergy.Changed += (_, _) => Dot.Active = false;
        EnergyRegeneration.Equipment.PointAdded += UpdateDot;
    }

    // A check that has to make up for time away leaves the dot dark, even when that fills the energy; the next check lights it.
    // The one at start-up is the regeneration's own.
    protected override void OnEnable()
    {
        TryUnlock();
        var regeneration = EnergyRegeneration.Equipment;
        var wasFilledAtStart = regeneration.TakeFillAtStart();
        var hasFilled = regeneration.initEnergyTimer() || wasFilledAtStart;
        Dot.Active = !hasFilled && IsDotDue;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            TryUnlock();
    }

    private void TryUnlock()
    {
        if (!IsLocked)
            unlock();
    }

    private bool IsDotDue => !lockGO.Active && Currency.eqEnergy.value >= Currency.maxEqEnergy;

    private void UpdateDot() => Dot.Active = IsDotDue;
}
