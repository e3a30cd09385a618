namespace Zenvar.Game.Battle.Units;

/// <summary>How a unit chooses its foe.</summary>
internal static class Targeting
{
    private const float farReach = 8;
    private const float closeEnough = 2;

    /// <summary>The nearest living foe, except that one found within arm's length is kept against nearer ones later in the list.</summary>
    public static Unit? Pick(Unit seeker, List<Unit> foes)
    {
        var huntsShooters = seeker.priority == Unit.HunterPriority && foes.Exists(static foe => !foe.isDead && ReachesFar(foe));
        var best = float.PositiveInfinity;
        Unit? pick = null;
        foreach (var foe in foes)
        {
            var distance = Vector2.Distance(seeker.Position, foe.Position);
            if (foe.isDead || (huntsShooters && !ReachesFar(foe)) || distance >= best)
                continue;
            if (best <= closeEnough)
                break;
            (best, pick) = (distance, foe);
        }

        return pick;
    }

    private static bool ReachesFar(Unit unit) => unit.minAttackDistance >= farReach;
}
