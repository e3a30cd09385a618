/*
 * Puts the equipment button, board controls, controller and energy popup into the scene; the
 * controls are mounted first because the controller takes them.
 */
namespace Zenvar.Game.Equipment;

internal static class EquipmentInstaller
{
    public static void Install(SceneBuilder scene)
    {
        var button = new EquipmentButtonBadge();
        MainScene.Register(button);
        scene.Mount(HudSlot.BoardStrip, order: 40, new HideWhileInEvent(button));
        scene.Add(new EquipmentController(scene.Mount(HudSlot.BoardOverlay, order: 10, new EquipmentHud())));
        scene.Frame(new EquipmentEnergyPopup());
    }
}
