namespace Zenvar.Game.Battle.Units;

/// <summary>What a unit is seen doing. It advances with the simulation, with or without a window; views only read it.</summary>
public sealed class UnitAnimator
{
    public const string Idle = "Idle", IdleFly = "IdleFly", Run = "Run", Fall = "Fall";

    /// <summary>How long an attack's animation goes on after its hit.</summary>
    public const float FollowThrough = .25f;

    private const float roarSeconds = .7f;

    private float hitTime;

    public string State { get; private set; } = Idle;
    public float StateTime { get; private set; }
    public float SinceHit { get; private set; } = float.PositiveInfinity;
    public bool IsAttacking { get; private set; }
    public float AttackTime { get; private set; }

    /// <summary>Set by the first custom animation, and never cleared.</summary>
    public bool Roar { get; private set; }

    public bool IsRoaring => Roar && StateTime < roarSeconds && State is not (Idle or IdleFly or Run or Fall);

    /// <summary>Negative during the wind-up.</summary>
    public float SinceOwnHit => AttackTime - hitTime;

    public void Play(string state) => (State, StateTime, IsAttacking) = (state, 0, false);

    internal void PlayRoar(string state) => (State, StateTime, Roar) = (state, 0, true);

    internal void BeginAttack(float secondsToHit) => (IsAttacking, AttackTime, hitTime) = (true, 0, secondsToHit);

    internal void EndAttack() => IsAttacking = false;

    internal void Flinch() => SinceHit = 0;

    /// <summary>True when the attack's animation has run out.</summary>
    internal bool Advance(float seconds)
    {
        StateTime += seconds;
        SinceHit += seconds;
        AttackTime += seconds;
        return IsAttacking && SinceOwnHit >= FollowThrough;
    }
}
