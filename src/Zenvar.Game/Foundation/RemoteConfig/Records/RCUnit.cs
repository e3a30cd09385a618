/*
 * Carries sparse stat changes: RemoteConfigParser finds the unit through the item id and calls
 * ApplyTo, which turns the undefined marks into nulls.
 */
using static Zenvar.Game.Foundation.RemoteConfig.RemoteConfigConstraints;

namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>An entry of the key <c>units</c>: what to change in the stats of one item's unit.</summary>
public sealed class RCUnit
{
    public string? itemId = UndefinedString;
    public int health = UndefinedInt;
    public int damage = UndefinedInt;
    public float minAttackDistance = UndefinedFloat;
    public float attackDuration = UndefinedFloat;
    public float attackCooldown = UndefinedFloat;
    public float scale = UndefinedFloat;
    public float woundedChance = UndefinedFloat;
    public int isFly = UndefinedInt;

    /// <summary>
    /// Passes null for each stat still at its mark. The flag needs its own test because it changes
    /// type: 0 gives false, 1 gives true and 999999 gives null.
    /// </summary>
    public void ApplyTo(Unit unit) => unit.Override(
        health: health.IfSet(),
        damage: damage.IfSet(),
        minAttackDistance: minAttackDistance.IfSet(),
        attackDuration: attackDuration.IfSet(),
        attackCooldown: attackCooldown.IfSet(),
        scale: scale.IfSet(),
        woundedChance: woundedChance.IfSet(),
        isFly: isFly.IsRCValid() ? isFly != 0 : null);
}
