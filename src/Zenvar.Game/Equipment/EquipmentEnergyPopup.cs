namespace Zenvar.Game.Equipment;

/// <summary>Offers equipment energy for an ad or for gems.</summary>
public sealed class EquipmentEnergyPopup() : EnergyRefillPopup(EnergyRefill.Equipment, "items/EqEnergy")
{
    protected override Node Build() => Kit.Dialog("#item_type_1000", onDismiss: Close, Content(EnergyRegeneration.Equipment));
}
