namespace Zenvar.Game.Equipment;

/// <summary>A faction of units.</summary>
[Definition("Fractions")]
public sealed class Fraction : IIdentity<int>
{
    public int id;

    public int eqBonus => Prefs.GetInt(BonusKey);

    int IIdentity<int>.Id => id;

    public int currentTaskNumber => Prefs.GetInt($"FRACTION_{id}_TASK_NUMBER", 1);

    [System.Text.Json.Serialization.JsonIgnore]
    public Task task => Assets.Load<List<Task>>($"EquipmentTasks/{id}")[currentTaskNumber - 1];

    // Made once, since every reckoning of a might reads it.
    private string BonusKey => field ??= $"FRACTION_{id}_EQ_BONUS";
}
