/*
 * Handles a unit's death in stages around its death skills: Announce comes before them, Settle
 * after. Both ask FellInBattle whether the death belongs to the battle, while idle fights take a
 * separate path. RollWound decides whether the fallen unit's chip ends up wounded, and keeps the
 * count that limits later wounds in the fight.
 */
namespace Zenvar.Game.Battle.Units;

/// <summary>What a unit's death means to the rest of the game. Only a death on the battle field counts towards a battle.</summary>
internal static class Casualties
{
    private const int lastLevelWithoutWounds = 8;
    private const float idleEffectScale = .3f;

    private static readonly string[] deathSounds = [SoundsKeys.Dead1, SoundsKeys.Dead2, SoundsKeys.Dead3];

    private static BattleController Battle => BattleController.instance;

    /// <summary>
    /// During an idle fight player units are shielded throughout, enemies only while the battle is
    /// initialized.
    /// </summary>
    public static bool IsShielded(Unit unit) =>
        IdleRewardsController.isFightStarted && (unit.Side == Side.Player || BattleController.isInitialized);

    /// <summary>Before the unit's own death skills act.</summary>
    public static void Announce(Unit unit)
    {
        if (unit.Side == Side.Enemy && FellInBattle(unit))
            QuestController.Instance.MakeQuestStep(QuestActionType.DefeatUnits, 1);
        Battle.FX.Spawn(Battle.DeathPS, unit.Position.Raised(0), IdleRewardsController.isFightStarted ? idleEffectScale : 1);
        if (Battle.Screen.IsActiveInHierarchy)
            SoundManager.Instance.PlaySound(deathSounds[DecorRng.Range(0, deathSounds.Length)]);
    }

    /// <summary>After them, since what they summon may keep the fight going.</summary>
    public static void Settle(Unit unit, Unit? killer)
    {
        if (!FellInBattle(unit))
        {
            // An idle death is reported only for a unit off the battle field and with no battle
            // initialized.
            if (IdleRewardsController.isFightStarted && !BattleController.isInitialized && !Battle.IsOnField(unit))
                IdleRewardsController.instance.enemyDead(unit);
            return;
        }

        if (unit.Side == Side.Enemy)
            HeroController.ReportUnitDied(unit.Position);
        Battle.Screen.UpdateScore();
        // The killer's foes are the fallen unit's own side; without a killer the list is picked by
        // side.
        var comrades = killer?.Foes ?? (unit.Side == Side.Enemy ? BattleController.enemyUnits : BattleController.playerUnits);
        // One living summon in the list keeps the fight open, whereas an empty list counts as all
        // dead.
        if (BattleController.isInitialized && comrades.TrueForAll(static other => other.isDead))
            Battle.endFight(backButtonClick: false);
    }

    /// <summary>The wounded rule for a fallen unit, which is itself among those <paramref name="stillOnField"/>.</summary>
    public static void RollWound(Unit unit, Chip chip, int stillOnField)
    {
        // The share is taken before this unit is counted: 2 wounded with 8 still on the field give
        // .25. The cast keeps the division from truncating to 0.
        if (TasksController.currentLevel <= lastLevelWithoutWounds || AnalyticsController.getGroup("UG_WOUNDED") != 1
            || (float)Battle.allWoundedInFight / stillOnField > BattleController.allWoundedPercentInFight)
            return;

        if (Rng.Value <= unit.woundedChance)
            chip.IsWounded = true;
        // Stamped even when the roll spares the chip.
        chip.DefeatedTime = Clock.UtcNow;
        if (!chip.IsWounded)
            return;

        Battle.allWoundedInFight++;
        chip.updateDefeatedView();
        if (!Tutorial.WoundedFinished && ItemsController.chips.Any(other => IsHealthyTwin(other, chip)))
            TutorialController.WoundedChip = chip;
        Badge.updateView(false, BadgeType.Tasks);
    }

    private static bool FellInBattle(Unit unit) => BattleController.isFighStarted && Battle.IsOnField(unit);

    private static bool IsHealthyTwin(Chip other, Chip chip) =>
        other != chip && other.item.id == chip.item.id && other is { IsWounded: false, CellId: >= 0, Trash: < 2, IsBubble: false };
}
