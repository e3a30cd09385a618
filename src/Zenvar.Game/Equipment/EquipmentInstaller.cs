namespace Zenvar.Game.Equipment;

internal static class EquipmentInstaller
{
    public static void Install(SceneBuilder scene)
    {
    }
}
