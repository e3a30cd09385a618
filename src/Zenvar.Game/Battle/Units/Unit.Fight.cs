namespace Zenvar.Game.Battle.Units;

// A unit's life in a fight: chasing, striking, being struck and going home.
public sealed partial class Unit
{
    public const float HitDelay = .5f;

    private const float reachAgainstFlyers = 6;

    private float _speedBoostTimer;
    private bool isLaunchPending;
    private bool mayBeWounded;

    /// <summary>After a plain hit on the second unit.</summary>
    public event Action<Unit, Unit>? OnAttack;

    /// <summary>When a plain hit of the second unit arrives, before its damage.</summary>
    public event Action<Unit, Unit?>? OnHit;

    public event Action<Unit, Unit?>? OnDeath;

    /// <summary>What is bound here happens in place of the plain hit.</summary>
    public event Action? eventsOnAttack;

    /// <summary>Only a hero in a battle has one.</summary>
    public HeroSkill? heroSkill { get; internal set; }

    public NavAgent navMeshAgent { get; private set; } = new();
    public UnitAnimator animator { get; private set; } = new();
    public Dictionary<int, DateTime> LastSkillsApplied { get; private set; } = [];

    public UnitHolder? Holder { get; internal set; }
    public Battleground? Ground => Holder?.Ground;
    public Side Side { get; internal set; }

    /// <summary>The place on the ground: x runs right, y away from the player.</summary>
    public Vector2 Position { get => navMeshAgent.Position; set => navMeshAgent.Position = value; }

    public Vector2 Forward { get; set; }

    /// <summary>The size that the unit was placed with, before its own <see cref="scale"/>.</summary>
    public float PlacedScale { get; set; } = 1;

    public float currentHealth { get; private set; }
    public float InitialHealth { get; private set; }
    public Unit? target { get; private set; }

    /// <summary>The last foe chosen, kept after its death for the projectile to aim at.</summary>
    public Unit? targetNotNull { get; private set; }

    public bool isAttacking { get; private set; }
    public bool isAttackApplied { get; private set; }
    public float attackTimer { get; private set; }
    public bool isDead { get; private set; }
    public bool isInFight { get; private set; }

    /// <summary>Whether the unit is shown, moves and takes up room.</summary>
    public bool IsActive { get; private set; } = true;

    public List<Unit> Foes => Side == Side.Enemy ? BattleController.playerUnits : BattleController.enemyUnits;

    public void init()
    {
        navMeshAgent.Configure(navRadius, priority, isFly);
        animator.Play(isFly ? UnitAnimator.IdleFly : UnitAnimator.Idle);
        (isDead, IsActive, _speedBoostTimer) = (false, true, 0);
        HeroSkillFractionDamageBonus = HeroSkillHealthBonus = HeroSkillDamageReductionValue = HeroSkillAttackDistanceBonus = 1;
        currentHealth = InitialHealth = Health;
        BindSkills();
    }

    public void startFight()
    {
        currentHealth = InitialHealth = Health;
        (navMeshAgent.BaseOffset, navMeshAgent.Speed) = (navBaseOffset, navSpeed);
        (navMeshAgent.Enabled, navMeshAgent.IsStopped) = (true, false);
        (attackTimer, isAttacking, isLaunchPending) = (0, false, false);
        attackNewTarget();
        isInFight = true;
        animator.Play(UnitAnimator.Run);
    }

    /// <summary>Makes the unit stand where it is.</summary>
    public void StopFight()
    {
        (navMeshAgent.Enabled, isInFight) = (false, false);
        animator.Play(UnitAnimator.Idle);
    }

    public Unit? FindTarget() => Targeting.Pick(this, Foes);

    public void attackNewTarget()
    {
        target = targetNotNull = FindTarget();
        navMeshAgent.Destination = target?.Position ?? Position;
    }

    public void attack()
    {
        (isAttacking, attackTimer, isAttackApplied, isLaunchPending) = (true, 0, false, true);
        navMeshAgent.IsStopped = true;
        animator.BeginAttack(attackDuration + HitDelay);
    }

    public void applyAttack()
    {
        isAttackApplied = true;
        if (eventsOnAttack is not null)
        {
            eventsOnAttack();
        }
        else if (target is { } struck)
        {
            struck.onGotHit(this);
            OnAttack?.Invoke(this, struck);
        }
    }

    public void afterAttackAnim() => animator.EndAttack();

    /// <summary>Takes a plain hit, and tells whether the unit is dead after it.</summary>
    public bool onGotHit(Unit? who)
    {
        if (isDead)
            return true;
        OnHit?.Invoke(this, who);
        return who is not null && onGotHit(who, who.Damage);
    }

    /// <summary>Takes damage without raising <see cref="OnHit"/>, and tells whether the unit is dead after it.</summary>
    public bool onGotHit(Unit? who, float damage)
    {
        if (isDead || Casualties.IsShielded(this))
            return isDead;
        currentHealth -= damage;
        animator.Flinch();
        Ground?.ReportHit(this, damage);
        if (currentHealth <= 0)
            Die(who);
        return isDead;
    }

    /// <summary>Takes a board unit off the field and back to its chip, which a death may leave wounded.</summary>
    public void defaultSettings()
    {
        StopFight();
        if (mayBeWounded && chip is not null && Holder is not null)
            Casualties.RollWound(this, chip, Holder.Units.Count);
        mayBeWounded = false;
        Destroy();
        (IsActive, target, targetNotNull, HeroSkillFractionDamageBonus) = (true, null, null, 1);
    }

    public void deactivate() => IsActive = false;

    /// <summary>Takes the unit off its ground; projectiles on their way to it vanish.</summary>
    public void Destroy()
    {
        Holder?.Remove(this);
        bomb?.Detach();
        shove?.Detach();
    }

    public void EnableSpeedBoost(float magnitude, float duration) =>
        (navMeshAgent.Speed, _speedBoostTimer) = (navSpeed * magnitude, duration);

    public void Slowdown(float magnitude) => navMeshAgent.Speed = navSpeed * magnitude;

    /// <summary>Heals by a share of the full health.</summary>
    public void Heal(float value) => currentHealth = Math.Min(currentHealth + Health * value, InitialHealth);

    public IUnitSkill? GetBossSkill() => BattleController.instance.SkillsMap.GetSkillById(SkillsMap.BossSkillId);

    public void TryPlayCustomAnimation(string animation) => animator.PlayRoar(animation);

    public void LookToTarget(Vector2 lookTarget)
    {
        if (lookTarget != Position)
            Forward = Position.DirectionTo(lookTarget);
    }

    internal void Step(float seconds)
    {
        if (animator.Advance(seconds))
            afterAttackAnim();
        if (!isInFight || !IsActive)
            return;

        // A foe found after the wait is engaged in the same step, so a hit still pending from a dead target lands at once.
        if (target is null)
            AwaitTarget(seconds);
        if (target is { } foe)
            Engage(foe, seconds);

        if (isLaunchPending && attackTimer >= attackDuration)
            Launch();
        if (_speedBoostTimer > 0 && (_speedBoostTimer -= seconds) <= 0)
            navMeshAgent.Speed = navSpeed;
        shove?.Step(seconds);
        bomb?.Step(seconds);
        heroSkill?.Step(seconds);
    }

    private void AwaitTarget(float seconds)
    {
        attackTimer += seconds;
        if (attackTimer > attackCooldown)
            attackNewTarget();
    }

    private void Engage(Unit foe, float seconds)
    {
        if (foe.isDead)
        {
            target = null;
        }
        else
        {
            LookToTarget(foe.Position);
            if (!isAttacking)
                CloseIn(foe);
        }

        if (!isAttacking)
            return;
        attackTimer += seconds;
        if (attackTimer > attackDuration + HitDelay && !isAttackApplied)
            applyAttack();
        if (attackTimer > attackCooldown)
            isAttacking = false;
    }

    private void CloseIn(Unit foe)
    {
        var range = minAttackDistance * HeroSkillAttackDistanceBonus;
        if (Vector2.Distance(Position, foe.Position) < (foe.isFly ? Math.Max(range, reachAgainstFlyers) : range))
        {
            attack();
            return;
        }

        navMeshAgent.Destination = foe.Position;
        if (!navMeshAgent.IsStopped)
            return;
        navMeshAgent.IsStopped = false;
        animator.Play(UnitAnimator.Run);
    }

    private void Launch()
    {
        isLaunchPending = false;
        if (projectilePrefab is not null && targetNotNull is not null)
            Ground?.Launch(new Projectile(projectilePrefab, this, targetNotNull));
    }

    private void Die(Unit? killer)
    {
        (isDead, mayBeWounded) = (true, true);
        deactivate();
        animator.Play(UnitAnimator.Fall);
        Casualties.Announce(this);
        OnDeath?.Invoke(this, killer);
        (OnAttack, OnDeath) = (null, null);
        Casualties.Settle(this, killer);
    }

    // Every formation prepares a board unit anew, so what the last one bound is dropped first.
    private void BindSkills()
    {
        (OnAttack, OnHit, OnDeath) = (null, null, null);
        bomb?.Attach();
        shove?.Attach();
        if (chip is null)
            return;
        foreach (var (skillId, level) in chip.Skills)
        {
            if (level >= 1)
                BattleController.instance.SkillsMap.GetSkillById(skillId)?.Init(this);
        }
    }

    private void ForgetFight()
    {
        (navMeshAgent, animator, LastSkillsApplied, Holder, target, targetNotNull) = (new(), new(), [], null, null, null);
        (OnAttack, OnHit, OnDeath, eventsOnAttack) = (null, null, null, null);
        (isDead, isInFight, isAttacking, mayBeWounded, IsActive) = (false, false, false, false, true);
    }
}
