/*
 * Prepares lessons 2 to 17 one by one, as a table that pairs a save with the step to run on the
 * game started from it. Most saves come from Before, which leaves only the wanted lesson
 * unfinished. Where starting the game is not enough, the step loses a fight, wounds a unit, opens
 * the board or waits for the event's day.
 */
namespace Zenvar.Playtest.Driving;

/// <summary>A save, and what has to happen on it for a lesson to begin; following on from there finishes the lesson with that id.</summary>
public sealed record LessonScene(int Id, Save Save, Action<Driver> SetOff);

public static class LessonScenes
{
    /// <summary>
    /// Wound takes the chip in cell 0, so the first entry has to be a unit.
    /// </summary>
    private const string army = "Infantry_3 Infantry_3 . Archer_2\n. Barrack_3";

    // A camp grown large enough to want sorting.
    private const string crowd = """
        Infantry_4 Archer_3 Cavalry_2 Infantry_2 Archer_1 Cavalry_3 Infantry_1
        Archer_2 Infantry_3 Archer_4 Cavalry_1 Infantry_4 Archer_2 Cavalry_2
        Cavalry_4 Infantry_1 Archer_3 Infantry_2 Cavalry_3 Infantry_3 Archer_1
        Infantry_2 Cavalry_1 Infantry_4 Archer_2 Archer_3 Cavalry_2 Infantry_3
        Archer_4 Infantry_1 Cavalry_3 Barrack_3 Infantry_2 Archer_1 Cavalry_4
        """;

    public static IReadOnlyList<LessonScene> All { get; } =
    [
        new(2, Saves.New, _ => { }),
        new(3, Before(3, level: 3), _ => { }),
        new(4, Before(4, level: 4).With(BattlePassScreenData.ScoreKey, 3), _ => { }),
        new(5, Before(5, level: 8), Lose),
        new(6, Before(6, level: 10).WithBoard(army), Wound),
        new(7, Before(7, level: 7).WithHero("Bram"), _ => { }),
        new(8, Before(8, level: 20).WithTeam(1, "Bram").WithHero("Bram", cards: 9), _ => { }),
        new(9, Before(9, level: EquipmentButtonBadge.eqLevel), _ => { }),
        new(10, Before(10, level: 17).With("STORAGE_ITEMS", "HealthUp_1"), OpenBoard),
        new(11, Before(11, level: 30).With("STORAGE_ITEMS", "Skill1_1"), OpenBoard),
        new(12, Before(12, level: 30).WithBoard("Infantry_3 Skill1_1"), TeachSkill),
        new(13, Before(13, level: 38).WithBoard(crowd), OpenBoard),
        new(14, Before(14, level: 42), OpenBoard),
        new(15, Before(15, level: 29), _ => { }),
        new(16, HeroPathSaves.Open, HeroPathSaves.AwaitHeroPath),
        new(17, HeroPathSaves.Open.WithLessonToCome(17), HeroPathSaves.AwaitHeroPath),
    ];

    /// <summary>
    /// AtLevel marks every lesson done and asks for a quiet start; WithLessonToCome then undoes
    /// both for this lesson, so the order of the two calls matters.
    /// </summary>
    private static Save Before(int lesson, int level) => Saves.AtLevel(level).WithLessonToCome(lesson);

    private static void OpenBoard(Driver game)
    {
        // These saves do not start quietly, so a popup may cover the button, and Tap would throw.
        game.DismissPopups();
        game.Tap("Board");
    }

    private static void Lose(Driver game)
    {
        game.DismissPopups();
        game.Oppose("Orc_6", "Orc_6");
        game.OpenBattle();
        game.FightToTheEnd();
        game.Tap("Continue");
    }

    private static void Wound(Driver game)
    {
        // The controller and the board must hold the same chip, marked before the board opens.
        var chip = TutorialController.WoundedChip = game.ChipAt(0)!;
        (chip.IsWounded, chip.DefeatedTime) = (true, Clock.UtcNow);
        OpenBoard(game);
    }

    private static void TeachSkill(Driver game)
    {
        OpenBoard(game);
        game.DragCell(1, 0);
        // The drag brings the skill from cell 1 onto the unit in cell 0; the tap follows only if
        // that has started no lesson.
        if (TutorialController.Tutorial is null)
            game.TapCell(0);
    }
}
