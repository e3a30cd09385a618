namespace Zenvar.Game.Equipment;

public sealed class EquipmentController
{
    public static bool isEqField => false;

    public static void deactivateEqVars() { }

    /// <summary>Whether an active task row asks for the item.</summary>
    public static bool IsAskedFor(Item item) => false;

    public static void checkTask(Item item, bool adding) { }

    public static void CompleteTaskByCheat(int fractionId) { }

    public static bool IsLocked => true;

    public static void activateEqVars() { }
}
