/*
 * Flies in two phases told apart by secondsLeft: null in flight, then a countdown once it has
 * landed. Each step moves it towards the target's current position, so it follows a moving target
 * in both phases.
 */
namespace Zenvar.Game.Battle.Units;

/// <summary>The visible missile of a ranged attack. It homes in on its target and sticks there, and deals no damage.</summary>
public sealed class Projectile : Missile
{
    private const float arrivalDistance = .2f;

    private readonly Unit target;
    private float flown;
    private float? secondsLeft;

    public Projectile(ProjectileTemplate template, Unit shooter, Unit target) : base(template)
    {
        this.target = target;
        Position = LaunchPoint(shooter);
        Heading = shooter.Forward.Raised(0);
    }

    protected internal override void Step(float seconds)
    {
        // Subtracting from null stays null, so the countdown cannot end a flight. An inactive
        // target removes only a missile that has landed.
        if (target.Holder is null || (secondsLeft -= seconds) <= 0 || (secondsLeft is not null && !target.IsActive))
        {
            Destroy();
            return;
        }

        var aimHeight = BattleController.isFighStarted ? 1 : IdleRewardsController.isFightStarted ? .5f : 0;
        var aim = target.Position.Raised(aimHeight + target.navMeshAgent.BaseOffset);
        var gap = Vector3.Distance(Position, aim);
        var stride = Math.Min(gap, Template.speed * seconds);
        // Includes the loft, so that the heading follows the visible arc.
        var before = Position with { Y = Position.Y + Loft };
        Position = stride < gap ? Vector3.Lerp(Position, aim, stride / gap) : aim;
        if (secondsLeft is not null)
            return;

        (flown, gap) = (flown + stride, gap - stride);
        // Zero at both ends and highest midway: arc .1 with 2 flown and 2 to go gives .4.
        Loft = gap > 0 ? 4 * Template.arc * flown * gap / (flown + gap) : 0;
        Heading = Position with { Y = Position.Y + Loft } - before;
        if (gap >= arrivalDistance && aimHeight > 0)
            return;
        (secondsLeft, Loft) = (Template.duration, 0);
        BattleController.instance.FX.Spawn(Template.impact, Position);
    }
}
