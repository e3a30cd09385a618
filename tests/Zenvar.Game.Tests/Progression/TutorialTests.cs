namespace Zenvar.Game.Tests.Progression;

public sealed class TutorialTests
{
    // The opening teaches merging up to this lesson; the battle pass lesson that closes it comes later.
    private const int lastMergeLesson = 2;

    // The lesson of the camp's loot, which taking the loot ends whenever it is taken.
    private const int lootLesson = 3;

    // The lessons that follow the first hero into the team and the first hero ready to rise.
    private const int heroLesson = 7, upgradeLesson = 8;

    public static TheoryData<int> Lessons => [.. LessonScenes.All.Select(scene => scene.Id)];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Following_the_hand_finishes_the_lesson_whatever_else_is_tapped(int id)
    {
        using var game = Begin(id);
        var chance = new Random(id);

        game.FollowLessons(step =>
        {
            // Only a drag leaves the rest of the screen free.
            if (step.Type == TutorialStepType.Drag)
                return;

            game.Press(Key.Escape);
            game.TapAt(new(chance.Next(1080), chance.Next(1920)));
        });

        AssertFinished(id);
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_restart_at_any_step_leaves_the_player_free_to_play(int id)
    {
        for (var stepsDone = 0; ; stepsDone++)
        {
            using var game = Begin(id);
            var seen = new HashSet<TutorialStep>();
            game.FollowLessons(step =>
            {
                if (seen.Count <= stepsDone && seen.Add(step) && seen.Count > stepsDone)
                    game.KillAndStart();
            });
            if (seen.Count <= stepsDone)
                return;

            game.DismissPopups();
            if (game.Screen == nameof(CampaignUI))
                game.Tap("Board");
            game.FollowLessons();
            Assert.Null(TutorialController.Tutorial);
            Assert.True(TutorialController.Instance.Tutorials[lastMergeLesson].IsFinish);
        }
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void The_words_of_a_lesson_leave_in_sight_what_it_shows_and_the_popup_title(int id)
    {
        using var game = Begin(id);
        var faults = new List<string>();
        game.FollowLessons(step =>
        {
            game.Frames(30);
            var words = WordsOf(step);
            var before = new[] { TitleHidden(step, words), WindowCovered(game, step, words), HandHidesWords(game, step) };
            var after = new[]
            {
                BoardCovered(game, step, words), HeroesCovered(game, step, words), BattleTitleCovered(game, step, words),
                TargetCovered(step, words), SubjectHidden(step, words), ScreenWordsHidden(game, step, words),
            };
            faults.AddRange(before.Concat(after).SelectMany(rule => rule));
        });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The parts of the lesson's words on screen: the guide's speech, or the caption beside the hand.
    private static List<SKRect> WordsOf(TutorialStep step)
    {
        var view = MainScene.Get<TutorialView>();
        return step.Type == TutorialStepType.Popup
            ? [.. view.TutorialPopup.FindActive("Speech").Single().Children.SelectMany(part => part.Children.Prepend(part))
                .Select(part => part.WorldBounds)]
            : [.. view.FindActive("Caption").SelectMany(caption => caption.Descendants(activeOnly: true).Prepend(caption))
                .Where(part => part.Parent?.ClipsChildren != true).Select(part => part.WorldBounds)];
    }

    // The open popup's dialog keeps its title, the first line of words under it and its close button wholly in sight.
    private static List<string> TitleHidden(TutorialStep step, List<SKRect> words)
    {
        if (OpenDialog() is not { } dialog)
            return [];

        var lines = dialog.Descendants(activeOnly: true).OfType<Label>().Where(label => label.Text.Length > 0)
            .OrderBy(label => label.WorldBounds.Top).ToList();
        var title = lines.FirstOrDefault();
        var firstLine = lines.FirstOrDefault(label => title is not null && label.WorldBounds.Top >= title.WorldBounds.Bottom);
        var header = dialog.Descendants(activeOnly: true).OfType<CloseButton>().Cast<Node>().Concat([title, firstLine]).OfType<Node>();
        return [.. header.Where(node => words.Any(node.WorldBounds.IntersectsWith)).Select(node => $"{step.ID} hides {node.Path}")];
    }

    // A hand that points into a window leaves the rest of it in sight, and still out of the pointer's reach.
    private static List<string> WindowCovered(Driver game, TutorialStep step, List<SKRect> words)
    {
        if (step.Type == TutorialStepType.Popup || TutorialHand.instance?.LastTarget.Closest<Popup>() is not { } around
            || DialogOf(around) is not { } window)
            return [];

        var faults = window.Children
            .Where(part => part is { Active: true, IgnoreLayout: false } && words.Any(part.WorldBounds.IntersectsWith))
            .Take(1).Select(part => $"{step.ID} covers {part.Path}").ToList();
        if (window.CloseButton is { } close)
        {
            game.TapAt(close.WorldCenter);
            if (!around.IsOpen)
                faults.Add($"{step.ID} let the window be closed");
        }

        return faults;
    }

    // A tapping hand leaves every word readable all through its tap, its target's, those of anything beside it and the caption's: it
    // keeps clear of them or passes behind them. The hand's picture has some room about the hand.
    private static List<string> HandHidesWords(Driver game, TutorialStep step)
    {
        for (var moment = 0; TutorialHand.instance is { Partner: null } tapping && moment < 4; moment++, game.Wait(.25f))
        {
            var finger = tapping.Children.OfType<Picture>().Last().WorldBounds;
            finger.Inflate(-26, -12);
            if (WordsUnder(game, tapping, finger).FirstOrDefault() is { } word)
                return [$"{step.ID}'s hand hides \"{word.Text}\" ({word.Path})"];
        }

        return [];
    }

    // On the board screen the caption leaves the board and every control and word around it in sight, or what it stands over has
    // stepped aside.
    private static List<string> BoardCovered(Driver game, TutorialStep step, List<SKRect> words) =>
        step.Type == TutorialStepType.Popup || UIController.instance.GetActivePopup() is not null || game.Screen != nameof(GameUI)
            ? []
            : Covered(step, words, game.Shown<Node>().Where(node => node is Button or Label { Text.Length: > 0 } or BoardView
                && node.Closest<TutorialView>() is null));

    // In the heroes' hall, with no hero shown alone, the words leave the team's slots and the cards found in sight.
    private static List<string> HeroesCovered(Driver game, TutorialStep step, List<SKRect> words) =>
        step.Type == TutorialStepType.Popup || OpenDialog() is not null || game.Screen != nameof(HeroesUI) || game.Shown<HeroWindow>().Any()
            ? []
            : Covered(step, words, game.Shown<Node>().Where(node => node is HeroCardPlace || node.Parent?.Name == "Found"));

    // Without a popup, the words leave in sight the stage and level above a battle.
    private static List<string> BattleTitleCovered(Driver game, TutorialStep step, List<SKRect> words) =>
        step.Type == TutorialStepType.Popup || OpenDialog() is not null || game.Screen != nameof(BattleUI)
            ? []
            : Covered(step, words, BattleUI.instance.FindActive("Stage").Concat(BattleUI.instance.FindActive("Level")));

    // Without a popup, a caption hides no letter of a heading or line of the screen's own, whichever screen it is.
    private static List<string> ScreenWordsHidden(Driver game, TutorialStep step, List<SKRect> words) =>
        step.Type == TutorialStepType.Popup || UIController.instance.GetActivePopup() is not null
            || UIController.instance.CurrentScreen is not { } screen
            ? []
            : [.. game.Shown<Label>().Where(label => label.Text.Length > 0 && label.Closest<GameScreen>() == screen
                    && label.Closest<TutorialView>() is null
                    && label.WorldInk().Any(ink => words.Any(SKRect.Intersect(ink, Seen(label)).IntersectsWith)))
                .Take(1).Select(label => $"{step.ID} hides \"{label.Text}\" ({label.Path})")];

    // The words leave what the hand points at in sight.
    private static List<string> TargetCovered(TutorialStep step, List<SKRect> words) =>
        [.. new[] { TutorialHand.instance?.LastTarget, TutorialHand.instance?.Partner }.OfType<Node>()
            .Where(node => words.Any(node.WorldBounds.IntersectsWith)).Take(1).Select(node => $"{step.ID} covers {node.Path}")];

    // What a speech talks about stays wholly in sight, even when it runs the height of the screen.
    private static List<string> SubjectHidden(TutorialStep step, List<SKRect> words)
    {
        if (step.About is null)
            return [];

        var screen = SKRect.Create(Stage.Width, Stage.Height);
        var subject = UIController.instance.FindActive(step.About).Select(node => node.WorldBounds).Where(screen.Contains).ToList();
        var hidden = subject.Sum(rect => words.Sum(part => HandAim.Overlap(rect, part)));
        var hiddenShare = hidden / subject.Sum(rect => rect.Width * rect.Height);
        return hiddenShare <= 0 ? [] : [$"{step.ID} hides {hiddenShare:P0} of {step.About}"];
    }

    // The first of the nodes that the words stand over, as far as it is seen in its list.
    private static List<string> Covered(TutorialStep step, List<SKRect> words, IEnumerable<Node> nodes) =>
        [.. nodes.Where(node => node.IsActiveInHierarchy && words.Any(Seen(node).IntersectsWith)).Take(1)
            .Select(node => $"{step.ID} covers {node.Path}")];

    private static SKRect Seen(Node node) => node.Parent?.Closest<ScrollView>() is { } list
        ? SKRect.Intersect(node.WorldBounds, list.WorldBounds)
        : node.WorldBounds;

    private static Dialog? OpenDialog() => UIController.instance.GetActivePopup() is { } popup ? DialogOf(popup) : null;

    private static Dialog? DialogOf(Popup popup) => popup.tween.Descendants(activeOnly: true).OfType<Dialog>().FirstOrDefault();

    /// <summary>Every lesson's words stay whole on the screen, in the languages that write them longest or narrowest.</summary>
    [Theory]
    [InlineData(LanguageId.German)]
    [InlineData(LanguageId.Russian)]
    [InlineData(LanguageId.Japanese)]
    public void The_words_of_every_lesson_stay_on_the_screen(LanguageId language)
    {
        var faults = new List<string>();
        foreach (var scene in LessonScenes.All)
        {
            using var game = new Driver(scene.Save.With("LANGUAGE", (int)language));
            scene.SetOff(game);
            var view = MainScene.Get<TutorialView>();
            var screen = SKRect.Create(Stage.Width, Stage.Height);
            game.FollowLessons(step =>
            {
                game.Frames();
                var words = step.Type == TutorialStepType.Popup
                    ? view.TutorialPopup.FindActive("Speech").Single().Children
                    : view.FindActive("Caption");
                if (words.FirstOrDefault(part => !screen.Contains(part.WorldBounds)) is { } outside)
                    faults.Add($"{step.ID}: {outside.Path} stands at {outside.WorldBounds}");
            });
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The words on screen under the hand, bar those drawn above it and those behind the window that it points into. A hand that
    // only touches the edge of a line's letters hides none of them.
    private static IEnumerable<Label> WordsUnder(Driver game, TutorialHand hand, SKRect finger)
    {
        const float touch = 2;
        var window = hand.LastTarget.Closest<Popup>() is { } frame and not (GameScreen or Panel) ? frame : null;
        return game.Shown<Label>().Where(label => label.Text.Length > 0 && label.Closest<TutorialHand>() is null
            && (Caption(label) is not { } caption || caption.SortingOrder <= hand.SortingOrder)
            && (window is null || label.Closest<Popup>() == window)
            && label.WorldInk().Any(ink => SKRect.Intersect(ink, finger) is { Width: > touch, Height: > touch }));

        static Node? Caption(Node? node) => node is null || node.Name == "Caption" ? node : Caption(node.Parent);
    }

    // A newcomer who leaves the first fight unwon: by giving up the victory's spoils, or by closing the game while it runs; one who
    // took the camp's loot before it, which ends the loot's lesson unseen, is brought back as well.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_first_fight_left_unwon_brings_the_hand_back_to_the_battle(bool closesTheGame, bool tookTheLoot)
    {
        var save = tookTheLoot ? Saves.New.With(Tutorial.SaveKey(lootLesson), 999) : Saves.New;
        using var game = new Driver(save);
        while (!Lesson(0).IsFinish)
            Assert.True(game.TryFollowLesson() || game.TryWaitUntil(() => TutorialController.IsShowing, seconds: 5));

        if (closesTheGame)
            game.KillAndStart();
        else
        {
            game.WaitUntil(() => game.Popup == nameof(BattleWinPopup) && game.IsSettled, seconds: 180);
            game.Tap("Close");
        }

        game.WaitUntil(() => TutorialController.ShownStep?.ID == "FirstBattle");
        Assert.Equal(("Battle", 1), (TutorialHand.instance?.LastTarget.Name, TasksController.currentLevel));

        game.FollowLessons();
        Assert.True(Lesson(lastMergeLesson).IsFinish);
    }

    [Fact]
    public void What_a_speech_talks_about_shows_in_its_light_and_a_tap_on_it_goes_on()
    {
        using var game = new Driver(Saves.New);
        var told = false;
        game.FollowLessons(step =>
        {
            if (step.ID != "Storage")
                return;

            var storage = UIController.instance.FindActive("Storage").Single();
            var light = MainScene.Get<TutorialView>().Children.OfType<Picture>().First(picture => picture.Active);
            Assert.True(storage.SortingOrder > light.SortingOrder, "the storage is drawn under its light");
            Assert.Equal(storage.WorldCenter, light.WorldCenter);

            game.TapAt(storage.WorldCenter);
            game.Wait(.3f);
            Assert.NotSame(step, TutorialController.ShownStep);
            Assert.Equal(0, storage.SortingOrder);
            told = true;
        });

        Assert.True(told);
    }

    [Fact]
    public void Either_shining_twin_can_be_dragged_onto_the_other()
    {
        using var game = new Driver(Saves.New);
        var merges = 0;
        game.FollowLessons(step =>
        {
            // A twin under a web cannot be picked up, so that lesson has one way only.
            if (step.Type != TutorialStepType.Merge
                || TutorialHand.instance is not { Partner: Cell { Chip.Trash: Cover.None } partner } hand)
                return;

            game.Drag(partner.WorldCenter, hand.LastTarget.WorldCenter);
            game.Wait(.3f);
            Assert.NotSame(step, TutorialController.ShownStep);
            merges++;
        });

        Assert.True(merges >= 2, $"{merges} merges were taught");
        Assert.True(TutorialController.Instance.Tutorials[lastMergeLesson].IsFinish);
    }

    [Fact]
    public void The_hint_at_the_first_level_up_says_what_it_points_at_and_leaves_with_its_hand()
    {
        using var game = new Driver(Saves.AtLevel(3));
        game.DismissPopups();
        var caption = L.s("#tutorial_level_up");
        Assert.DoesNotContain(caption, game.Texts);

        Currency.exp.add(LevelController.rewards[2].expToLvl, "test");
        game.WaitUntil(() => TutorialHand.IsHintShowing);

        // A lesson that waits for the hint to go takes its own step down between its tries.
        MainScene.Get<TutorialView>().Hide(keepSpeech: false);
        game.Frames();
        Assert.Equal(("Experience", 1), (TutorialHand.instance!.LastTarget.Name, game.Texts.Count(text => text == caption)));

        game.Tap("Experience");
        Assert.Equal((nameof(LevelPopup), false), (game.Popup, game.Texts.Contains(caption)));
    }

    [Fact]
    public void The_opening_reports_its_steps_and_drops_popups_while_it_drives_the_board()
    {
        using var game = new Driver(Saves.New);
        game.FollowLessons(step =>
        {
            if (step.ID != "FirstMerge")
                return;

            UIController.instance.ShowPopup<SettingsPopup>();
            game.Frames(2);
            Assert.Equal(0, UIController.instance.GetQueueCount());
        });

        Assert.Contains(
            File.ReadLines(Path.Combine(game.DataDirectory, "events.jsonl")),
            line => line.Contains("Basic_0") && line.Contains("030_FirstMerge"));
    }

    [Fact]
    public void A_popup_left_waiting_behind_a_dropped_one_does_not_stall_the_lesson()
    {
        using var game = new Driver(Saves.New);
        for (var tries = 0; tries < 100 && !TutorialController.Instance.IsTutorialActive(); tries++)
        {
            game.TryFollowLesson();
            game.Wait(.5f);
        }

        UIController.instance.ShowPopup<SettingsPopup>();
        UIController.instance.ShowPopup<RateUsPopup>();
        game.Wait(1);
        Assert.Equal(nameof(SettingsPopup), game.Popup);

        game.Press(Key.Escape);
        game.WaitUntil(TutorialController.Instance.IsTutorialActive);
    }

    [Fact]
    public void A_player_past_level_3_who_never_finished_the_first_lesson_is_spared_them_all()
    {
        using var game = new Driver(Saves.New.With("TASK_CURRENT_LEVEL", 4).With("CHAPTER_STAGE", 4));

        Assert.All(TutorialController.Instance.Tutorials,
            lesson => Assert.Equal(Tutorial.FinishedStep, Prefs.GetInt(Tutorial.SaveKey(lesson.ID))));
        Assert.Null(TutorialController.Tutorial);
    }

    [Fact]
    public void Finishing_from_outside_clears_only_the_finished_lesson_from_the_screen()
    {
        using var game = Begin(13);
        game.WaitUntil(() => TutorialController.IsShowing);
        var step = TutorialController.Step;

        TutorialController.Instance.Tutorials[0].Finish(force: false);
        Assert.Same(step, TutorialController.ShownStep);

        TutorialController.Tutorial!.Finish(force: true);
        Assert.Equal((null, false), (TutorialController.Tutorial, TutorialController.IsShowing));
        game.Tap("Back");
    }

    [Fact]
    public void A_lesson_that_the_player_walks_away_from_lets_others_open_and_resumes_later()
    {
        var scene = LessonScenes.All.Single(scene => scene.Id == 14);
        using var game = new Driver(scene.Save.WithLessonToCome(5));
        scene.SetOff(game);
        game.Tap("TutorialPopup/Next");
        game.WaitUntil(() => TutorialController.ShownStep?.Type == TutorialStepType.Drag);
        game.Tap("Back");
        game.Wait(5);

        LessonScenes.All.Single(scene => scene.Id == 5).SetOff(game);
        game.FollowLessons();

        AssertFinished(5);
        AssertFinished(14);
    }

    // What the player did with the heroes before the lesson came: granted, then each "+id" put in the team and each "-id" taken out.
    [Theory]
    [InlineData("Bram", "", "hero_open_card hero_open_add", "Bram")]
    [InlineData("Bram", "+Bram", "", "Bram")]
    [InlineData("Bram", "+Bram -Bram", "hero_open_card hero_open_add", "Bram")]
    [InlineData("Bram Wren", "+Wren", "", "Wren")]
    public void The_hero_lesson_asks_only_for_what_the_team_lacks_and_ends_with_its_words(
        string granted, string moves, string pointed, string team)
    {
        using var game = new Driver(Saves.AtLevel(7).WithLessonToCome(heroLesson));
        game.DismissPopups();
        foreach (var id in granted.Split(' '))
            Assets.Find<HeroData>(id)!.Grant(1, "test");
        game.Tap("HeroesTab");
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.UseHeroCard(move[1..], move[0] == '+' ? "Add" : "Remove");
        game.Tap("CampaignTab");
        var shown = new List<string>();

        game.FollowLessons(step => shown.Add(step.ID));

        var asked = string.Join(' ', shown.Where(id => id is "hero_open_card" or "hero_open_add"));
        Assert.Equal(("hero_open_done", pointed), (shown[^1], asked));
        AssertFinished(heroLesson);
        Assert.Equal(team, string.Join(' ', HeroController.Instance.HeroCollection.SelectedHeroes.Select(hero => hero.Id)));
    }

    [Fact]
    public void The_upgrade_lesson_passes_over_a_hero_who_rose_before_it_pointed_at_him()
    {
        using var game = Begin(upgradeLesson);
        var hero = Assets.Find<HeroData>("Bram")!;
        var shown = new List<string>();

        game.FollowLessons(step =>
        {
            shown.Add(step.ID);
            while (hero.IsReadyForUpgrade)
            {
                Currency.coins.add(hero.CoinCost, "test");
                hero.TryBuyLevel();
            }
        });

        Assert.DoesNotContain("hero_upgrade_button", shown);
        AssertFinished(upgradeLesson);
    }

    // A player who does what a step asks while the lesson is still on its way, through the same button, is never left waiting for it. These
    // are the click steps that follow a click without words between, so that their buttons are in reach before they show.
    [Theory]
    [InlineData(3, "IdleCollect")]
    [InlineData(4, "PassCollect")]
    [InlineData(17, "PathFight")]
    [InlineData(17, "PathAttack")]
    public void A_step_that_the_player_took_before_it_showed_is_not_waited_for(int id, string stepId)
    {
        using var game = Begin(id);
        var steps = Lesson(id).Steps;
        var index = steps.FindIndex(step => step.ID == stepId);
        var tapped = false;
        for (var turn = 0; !tapped && turn < 400 && !Lesson(id).IsFinish; turn++)
        {
            var shown = TutorialController.ShownStep;
            if (((TutorialController.Step == steps[index] && shown is null) || (index > 0 && shown == steps[index - 1]))
                && steps[index].ButtonForClick is { } button && game.CanPress(button))
            {
                game.Tap(button);
                tapped = true;
            }

            if (!tapped && !game.TryFollowLesson())
                game.Wait(.1f);
        }

        game.FollowLessons();
        Assert.True(tapped);
        AssertFinished(id);
    }

    private static Driver Begin(int id)
    {
        var scene = LessonScenes.All.Single(scene => scene.Id == id);
        var game = new Driver(scene.Save);
        scene.SetOff(game);
        return game;
    }

    private static Tutorial Lesson(int id) => MainScene.Find<TutorialController>() is { } controller
        ? controller.Tutorials.Single(lesson => lesson.ID == id)
        : throw new InvalidOperationException("no game");

    private static void AssertFinished(int id) => Assert.Equal(Tutorial.FinishedStep, Prefs.GetInt(Tutorial.SaveKey(id)));
}
