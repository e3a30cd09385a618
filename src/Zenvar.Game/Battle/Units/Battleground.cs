using Zenvar.Engine.Timing;

namespace Zenvar.Game.Battle.Units;

/// <summary>
/// A planar world that advances its units and missiles at the fixed step while it is active. It draws nothing: a
/// <see cref="BattlegroundView"/> shows it. Units come onto it through a <see cref="UnitHolder"/>.
/// </summary>
/// <param name="bounds">Where fighting units may go: x from left to right, z from top (near) to bottom (far).</param>
public sealed class Battleground(SKRect bounds) : Node
{
    private readonly List<Unit> units = [];
    private readonly List<Unit> acting = [];
    private readonly List<Missile> missiles = [];
    private readonly Crowd crowd = new();

    /// <summary>A unit has lost so much health.</summary>
    public event Action<Unit, float>? Hit;

    /// <summary>Nearest to the player's edge first.</summary>
    public IReadOnlyList<Unit> UnitsByDepth => crowd.ByDepth;

    public IReadOnlyList<Missile> Missiles => missiles;

    public void Launch(Missile missile) => missiles.Add(missile);

    public void ClearMissiles() => missiles.ForEach(static missile => missile.Destroy());

    public void Step()
    {
        // A death may summon units or take some away, so a copy of the list is walked.
        acting.Clear();
        acting.AddRange(units);
        foreach (var unit in acting)
        {
            if (unit.Ground == this)
                unit.Step(FrameTime.FixedStep);
        }

        for (var i = 0; i < missiles.Count; i++)
        {
            if (!missiles[i].IsDestroyed)
                missiles[i].Step(FrameTime.FixedStep);
        }

        missiles.RemoveAll(static missile => missile.IsDestroyed);
        crowd.Step(FrameTime.FixedStep, bounds);
    }

    internal void Enter(Unit unit)
    {
        units.Add(unit);
        crowd.ByDepth.Add(unit);
    }

    internal void Leave(Unit unit)
    {
        units.Remove(unit);
        crowd.ByDepth.Remove(unit);
    }

    internal void ReportHit(Unit unit, float damage) => Hit?.Invoke(unit, damage);

    protected override void OnFixedUpdate() => Step();
}
