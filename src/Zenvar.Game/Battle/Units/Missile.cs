namespace Zenvar.Game.Battle.Units;

/// <summary>Something other than a unit that moves over a <see cref="Battleground"/>, drawn as its art turned along its path.</summary>
public abstract class Missile(ProjectileTemplate template)
{
    public ProjectileTemplate Template => template;
    public Vector3 Position { get; protected set; }
    public Vector3 Heading { get; protected set; }

    /// <summary>How far above its <see cref="Position"/> it is drawn, which bends a straight flight into an arc.</summary>
    public float Loft { get; protected set; }

    public bool IsDestroyed { get; private set; }

    public void Destroy() => IsDestroyed = true;

    protected internal abstract void Step(float seconds);

    /// <summary>Where a unit's missiles set out from: before its chest.</summary>
    protected static Vector3 LaunchPoint(Unit unit) => (unit.Position + unit.Forward * .4f).Raised(.8f + unit.navMeshAgent.BaseOffset);
}
