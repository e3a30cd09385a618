using System.Runtime.CompilerServices;

namespace Zenvar.Game.Battle.Units;

public static class UnitOverrides
{
    private static readonly RunLocal<int> count = new();

    /// <summary>
    /// How often a template has been overwritten in this run: what is reckoned from templates holds while it stays the same.
    /// </summary>
    public static int Count => count.Value;

    /// <summary>Overwrites a template's stats from outside. A value that would corrupt power or fights is logged and ignored.</summary>
    public static void Override(this Unit unit, int? health = null, int? damage = null, float? minAttackDistance = null,
        float? attackDuration = null, float? attackCooldown = null, float? scale = null, float? woundedChance = null, bool? isFly = null)
    {
        Set(ref unit.health, health, mayBeZero: false);
        Set(ref unit.damage, damage, mayBeZero: true);
        Set(ref unit.minAttackDistance, minAttackDistance, mayBeZero: true);
        Set(ref unit.attackDuration, attackDuration, mayBeZero: true);
        Set(ref unit.attackCooldown, attackCooldown, mayBeZero: false);
        Set(ref unit.scale, scale, mayBeZero: false);
        unit.woundedChance = woundedChance ?? unit.woundedChance;
        unit.isFly = isFly ?? unit.isFly;
        count.Value++;

        void Set<T>(ref T stat, T? value, bool mayBeZero, [CallerArgumentExpression(nameof(value))] string name = "")
            where T : struct, INumber<T>
        {
            if (value is not { } number)
                return;
            if (T.IsFinite(number) && (number > T.Zero || (mayBeZero && number == T.Zero)))
                stat = number;
            else
                CustomDebug.LogError(FormattableString.Invariant($"Unit {unit.id}: ignored {name} {number}"));
        }
    }
}
