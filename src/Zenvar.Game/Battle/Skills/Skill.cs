namespace Zenvar.Game.Battle.Skills;

/// <summary>A skill that a unit's template carries. While the unit fights for the player it is used again and again.</summary>
public abstract class Skill
{
    public float firstDelay = 1;

    /// <summary>Seconds from the end of one use to the next; 0 or less switches the cycle off.</summary>
    public float cooldown;

    /// <summary>Shown at the unit as each use begins.</summary>
    public BattleEffect? effect;

    private IEnumerator<float>? cycle;
    private float waitLeft;

    protected Unit unit { get; private set; } = null!;

    internal T CopyFor<T>(Unit owner) where T : Skill
    {
        var copy = (T)MemberwiseClone();
        (copy.unit, copy.cycle) = (owner, null);
        copy.OnCopied();
        return copy;
    }

    internal void Attach()
    {
        Detach();
        BattleController.fightStarted += OnFightStarted;
        BattleController.fightFinished += OnFightFinished;
    }

    internal void Detach()
    {
        BattleController.fightStarted -= OnFightStarted;
        BattleController.fightFinished -= OnFightFinished;
        OnFightFinished();
    }

    internal void Step(float seconds)
    {
        if (cycle is not null && (waitLeft -= seconds) <= 0 && cycle.MoveNext())
            waitLeft = cycle.Current;
    }

    protected virtual void OnCopied() { }

    /// <summary>One use, yielding the seconds to wait between its steps; 0 is the next step of the simulation.</summary>
    protected abstract IEnumerable<float> skill();

    private void OnFightStarted()
    {
        if (cooldown > 0 && BattleController.playerUnits.Contains(unit))
            (cycle, waitLeft) = (startSkill(), firstDelay);
    }

    private void OnFightFinished() => cycle = null;

    private IEnumerator<float> startSkill()
    {
        while (true)
        {
            BattleController.instance.FX.Spawn(effect, unit.Position.Raised(0));
            foreach (var wait in skill())
                yield return wait;
            yield return cooldown;
        }
    }
}
