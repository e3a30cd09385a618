/*
 * Winds up a battle as a lazy sequence of waits that BattleController runs as a routine. Steps
 * books the result, halts the winners, clears the field after a pause and routes to the result's
 * popup; a formation that was never fought skips the halt, the first pause and the routing. Hurry
 * is called from outside between steps and reaches Steps through the shared pause and flag.
 */
namespace Zenvar.Game.Battle.Flow;

/// <summary>The steps from the end of one formation to the point where the next may begin.</summary>
internal sealed class BattleEnding(BattleController battle, bool backButtonClick, bool win)
{
    private const float pauseAfterRetreat = .3f, pauseAfterResult = .9f, afterglow = 1.5f;

    private CancelableTimerRoutine? pause;
    private bool isHurried;

    /// <summary>Cuts the present pause short and drops those to come.</summary>
    public void Hurry()
    {
        // The flag is set before the cancel, so that Steps finds it raised however soon the
        // routine resumes.
        isHurried = true;
        pause?.Cancel();
    }

    public IEnumerable<Wait> Steps()
    {
        // Still true for a fought battle, because the controller lowers it only after the last
        // step.
        var wasFought = BattleController.isFighStarted;
        Record(wasFought);
        battle.BattleGo.Fireworks.Active = win;
        if (wasFought)
        {
            HaltWinners();
            if (backButtonClick)
                battle.LeaveFormationView();
            // Kept in the field so that Hurry can reach it. The field is cleared only after this
            // wait, which leaves the halted units standing until then.
            yield return pause = new(backButtonClick ? pauseAfterRetreat : pauseAfterResult);
        }

        ClearField();
        if (wasFought)
        {
            battle.Screen.HideBackButton();
            BattleResults.Route(battle.battleType, win);
        }
        else
        {
            battle.BattleGo.Fireworks.Active = false;
        }

        if (!isHurried)
            yield return pause = new(afterglow);
        battle.BattleGo.Fireworks.Active = false;
    }

    private void Record(bool wasFought)
    {
        // previousWin tells whether the enemies had all died, so a forced result steers the
        // branches below but not this report.
        if (wasFought)
            BattleReports.Finished(BattleController.previousWin, backButtonClick);

        if (win)
        {
            QuestController.Instance.MakeQuestStep(QuestActionType.WinInCampaign, 1);
            HeroController.Instance.HeroCollection.TrackActiveHeroes();
            battle.Reports.Won();
        }
        else if (wasFought)
        {
            battle.Reports.Lost();
            HeroController.Instance.HeroCollection.TrackActiveHeroes();
        }
    }

    private void HaltWinners()
    {
        battle.BattleGo.Celebrate(win ? Side.Player : Side.Enemy);
        foreach (var unit in (win ? battle.PlayerUnitsTr : battle.EnemyUnitsTr).Units.Where(unit => !unit.isDead))
            unit.StopFight();
    }

    private void ClearField()
    {
        // Skill effects go first, while the heroes that carry them still exist.
        battle.CurrentHeroes.ForEach(hero => hero.heroSkill?.ClearSkillEffects());
        foreach (var guest in battle.CurrentHeroes.Concat(battle.CurrentUnitClones))
            guest.Destroy();
        battle.CurrentHeroes.Clear();
        battle.CurrentUnitClones.Clear();

        // Board units belong to their chips, so they are reset and kept, whereas enemies are
        // copies of templates and are destroyed. The loop runs over a copied list, so units may
        // leave the holder meanwhile.
        foreach (var unit in battle.PlayerUnitsTr.Units.ToList())
            unit.defaultSettings();
        battle.EnemyUnitsTr.DestroyUnits();
        battle.BattleGo.Ground.ClearMissiles();
    }
}
