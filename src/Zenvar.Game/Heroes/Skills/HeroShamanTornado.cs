/*
 * Flies a missile in a straight line for a fixed lifetime, dropping trail effects and pushing
 * living enemies within its radius outward. The constructor takes the hero's place and facing
 * once, so later turns of the hero don't steer it. Step then ages it, moves it, leaves the trail
 * and, only while a fight is on, pushes.
 */
namespace Zenvar.Game.Heroes.Skills;

/// <summary>Flies the way its hero faced and pushes the enemies near it away.</summary>
public sealed class HeroShamanTornado : Missile
{
    private const float lifetime = 5, trailInterval = .2f;

    private readonly TornadoTemplate tornado;
    private readonly Vector2 direction;
    private Vector2 ground;
    private float age;
    private float nextTrail;

    public HeroShamanTornado(TornadoTemplate tornado, Unit owner) : base(tornado.look)
    {
        (this.tornado, direction, ground) = (tornado, owner.Forward, owner.Position);
        (Position, Heading, Loft) = (ground.Raised(0), Vector3.UnitX, tornado.look.size / 2);
    }

    protected internal override void Step(float seconds)
    {
        if ((age += seconds) >= lifetime)
        {
            Destroy();
            return;
        }

        // The funnel stays upright whichever way it flies, and only sways.
        ground += direction * tornado._speed * seconds;
        (Position, Heading) = (ground.Raised(0), new Vector3(1, .14f * MathF.Sin(age * 14), 0));
        // Adding the interval, rather than restarting from the current age, keeps the average
        // rate: a step that overshoots .2 to .25 still leaves the next trail due at .4.
        if (age >= nextTrail)
        {
            nextTrail += trailInterval;
            BattleController.instance.FX.Spawn(tornado.trail, Position);
        }

        if (!BattleController.isFighStarted)
            return;
        foreach (var enemy in BattleController.enemyUnits)
        {
            if (!enemy.isDead && Vector2.DistanceSquared(enemy.Position, ground) <= tornado._effectRadius * tornado._effectRadius)
                enemy.navMeshAgent.Move(ground.DirectionTo(enemy.Position) * tornado._pushForce * seconds);
        }
    }
}
