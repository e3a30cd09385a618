namespace Zenvar.Game.Equipment;

public sealed class EquipmentController
{
    public static bool isEqField => false;

    public static void deactivateEqVars() { }
}
