namespace Zenvar.Game.Equipment;

/// <summary>The equipment board's own controls: a task panel for each faction above it, and the way back to the army below.</summary>
public sealed class EquipmentHud : Group
{
    public EquipmentHud() : base("EquipmentHud")
    {
        Active = false;
        Panels = Fraction.All.ConvertAll(fraction => new EqTaskUI(fraction));
        Children =
        [
            new Row(Panels) { Name = "Orders", Spacing = 8 }.At(Align.Top, 0, 140),
            Kit.CornerButton("Army", "ui/board", "#equipment_to_army", Tone.Blue, ShowArmy).At(Align.BottomLeft, 14, -52),
        ];
    }

    public IReadOnlyList<EqTaskUI> Panels { get; }

    private static void ShowArmy()
    {
        EquipmentController.deactivateEqVars();
        UIController.instance.showScreen(nameof(GameUI));
    }
}
