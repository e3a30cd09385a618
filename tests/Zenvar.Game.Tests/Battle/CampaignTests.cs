/*
 * Follows the campaign position, a chapter and a stage within it, from the save through play to
 * the map screen. The tests start a Driver at a chosen level, act on it, and read the static
 * chapter and stage through Position. The level is one more than the stages won, so a position
 * missing from the save can be worked out from it. Winning the last stage of a chapter does not
 * open the next one; that takes a separate step by the player. The closing tests measure the
 * spacing of markers and buttons on the map.
 */
using Zenvar.Game.Tests.Shell;

namespace Zenvar.Game.Tests.Battle;

public sealed class CampaignTests
{
    /// <summary>
    /// Reads the chapter before the stage. Where the save lacks a position, reading either one is
    /// what derives it, so the order of the first reads matters to the tests.
    /// </summary>
    private static (int Chapter, int Stage) Position => (Chapter.CurrentChapterId, CampaignStage.CurrentStageId);

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(13, 2, 1)]
    [InlineData(40, 2, 28)]
    [InlineData(112, 4, 36)]
    [InlineData(1000, 27, 8)]
    public void A_save_without_a_position_gets_it_from_its_level(int level, int chapter, int stage)
    {
        // The first chapter has 12 stages and the second 28, so level 13 is stage 1 of chapter 2
        // and level 40 = 12 + 28 is its last stage.
        using var game = new Driver(Saves.AtLevel(level).Without("CAMPAIGN_CHAPTER").Without("CHAPTER_STAGE"));

        Assert.Equal((chapter, stage), Position);
        Assert.Equal(level - 1, CampaignController.StagesWon);
        Assert.Contains($"{chapter} - {stage}", game.Texts);
        var completed = Chapter.chapter!.Markers.Where(marker => marker.LooksCompleted);
        // The markers up to the one before the current stage look completed. At stage 1 the range
        // is empty, so no marker may.
        Assert.Equal(Enumerable.Range(1, stage - 1), completed.Select(marker => marker.Id));
    }

    // At start-up the game reads the stage first; in play either may be asked first.
    [Theory]
    [InlineData(0, null)]
    [InlineData(30, null)]
    [InlineData(30, "chapter")]
    [InlineData(30, "stage")]
    public void A_derived_position_reports_its_chapter_as_started_once(int level, string? readFirst)
    {
        var save = level == 0 ? Saves.New : Saves.AtLevel(level).Without("CAMPAIGN_CHAPTER").Without("CHAPTER_STAGE");
        // With readFirst given, the game starts with its position in place and loses it only
        // afterwards, so that the derivation happens in play.
        using var game = new Driver(readFirst is null ? save : Saves.AtLevel(level));
        if (readFirst is not null)
        {
            Prefs.DeleteKey("CAMPAIGN_CHAPTER");
            Prefs.DeleteKey("CHAPTER_STAGE");
            // The value is thrown away; the read itself derives the position, starting from the
            // chosen side.
            _ = readFirst == "chapter" ? Chapter.CurrentChapterId : CampaignStage.CurrentStageId;
        }

        game.Wait(1);
        // Level 30 less the 12 stages of chapter 1 is stage 18 of chapter 2.
        Assert.Equal(level == 0 ? (1, 1) : (2, 18), Position);
        var started = SentEvents.Reported(game, "chapter_started");
        Assert.Equal(Chapter.chapter!.title, Assert.Single(started).GetProperty("extra1").GetString());
    }

    [Fact]
    public void A_position_counts_as_reached_on_arriving_at_it()
    {
        using var game = new Driver(Saves.AtLevel(12 + 24));
        // Positions are written as chapter times 100 plus stage. Level 12 + 24 is stage 24 of
        // chapter 2, hence 224, which counts as reached before it is won; the win adds 225 and
        // nothing beyond.
        int[] positions = [99, 112, 200, 224, 225, 226, 301];

        Assert.Equal([99, 112, 200, 224], positions.Where(CampaignController.IsChapterStageCompleted));
        Task.instance!.complete(cheat: true);
        Assert.Equal([99, 112, 200, 224, 225], positions.Where(CampaignController.IsChapterStageCompleted));
    }

    [Fact]
    public void A_won_chapter_waits_for_the_player_to_move_on_even_over_a_restart()
    {
        // Level 12 is the last stage of chapter 1, so this win completes the chapter.
        using var game = new Driver(Saves.AtLevel(12));
        var reports = new List<string>();
        OmbrelSdk.Instance.Events.Tracked += report => reports.Add(report.Name);
        Task.instance!.complete(cheat: true);
        Assert.Single(reports, "chapter_completed");

        game.Restart();
        // The restarted game needs its own subscription. The list is kept, and the single
        // chapter_started expected below would appear twice if the earlier handler still received
        // reports.
        OmbrelSdk.Instance.Events.Tracked += report => reports.Add(report.Name);
        // Stage 13 of a chapter of 12 marks it as won and waiting. The map goes on showing stage
        // 12, without a Battle button.
        Assert.Equal((1, 13), Position);
        Assert.Equal((12, 12), (CampaignStage.stage.Id, CampaignController.StagesWon));
        Assert.Contains("1 - 12", game.Texts);
        Assert.Null(game.FindPressable("Battle"));

        // Asking for the formation directly, past the missing button, must leave the player on the
        // campaign screen too.
        BattleController.instance.startFormation(BattleType.Default);
        game.Wait(1);
        Assert.Equal("CampaignUI", game.Screen);

        game.Tap("NextChapter");
        Assert.Equal((2, 1), Position);
        Assert.Equal((1, 28), (CampaignStage.stage.Id, Chapter.chapter!.Markers.Count));
        Assert.Single(reports, "chapter_started");
        Assert.NotNull(game.FindPressable("Battle"));
    }

    [Fact]
    public void The_first_chapter_gives_the_first_hero()
    {
        using var game = new Driver(Saves.AtLevel(6));
        game.Deploy("Infantry_9");
        game.OpenBattle();
        game.FightToTheEnd();
        game.Tap("Claim");
        game.Wait(3);

        Assert.Equal(1, HeroController.Instance.OpenedHeroCount);
        // The hero counts as opened although storage has no entry under this key.
        Assert.False(StorageController.Instance.Contains("Hero_Bram"));
        game.DismissPopups();
        game.Tap("CampaignUI/Heroes");
        Assert.Equal("HeroesUI", game.Screen);
    }

    [Fact]
    public void No_two_markers_of_a_map_overlap()
    {
        using var game = new Driver(Saves.AtLevel(1));
        // The loop variable just counts the chapters; the click at the end of each turn moves to
        // the next map.
        foreach (var _ in CampaignController.Instance.chapters)
        {
            var markers = Chapter.chapter!.Markers;
            var gaps = from a in markers from b in markers where a != b select Vector2.Distance(a.Position, b.Position);
            // The closest pair decides. The upper bound also fails a map whose markers all lie
            // more than 400 apart.
            Assert.InRange(gaps.Min(), 96, 400);
            CampaignUI.instance.nextChapterClick();
        }
    }

    /// <summary>
    /// The buttons down either side of the map stand apart: what each draws, its caption's plate among it, ends well above what the next
    /// one draws, so that no caption runs into the next emblem.
    /// </summary>
    [Fact]
    public void The_side_buttons_of_the_map_keep_apart_from_one_another()
    {
        using var game = new Driver(Saves.AtLevel(40));
        game.DismissPopups();
        foreach (var slot in new[] { HudSlot.CampaignLeft, HudSlot.CampaignRight })
        {
            var column = game.Stage.Root.Descendants(activeOnly: true).OfType<HudMount>().Single(mount => mount.Slot == slot).Host;
            var drawn = column.Children.Where(button => button.IsActiveInHierarchy).Select(Drawn).Where(bounds => !bounds.IsEmpty).ToList();
            // With fewer than two buttons the Zip below would yield no pair and the test would
            // pass without comparing anything.
            Assert.True(drawn.Count >= 2, $"Only {drawn.Count} buttons in {slot}");
            // The children are taken as running from top to bottom. If one ends at y 300, the next
            // may start at 312 or lower down.
            foreach (var (upper, lower) in drawn.Zip(drawn.Skip(1)))
                Assert.True(lower.Top - upper.Bottom >= 12, $"{slot}: {upper} ends {lower.Top - upper.Bottom:0} above {lower}");
        }

        // Joins the bounds of the nodes that show something. Empty means nothing found yet: joined
        // as a real rectangle it would stretch the result to the canvas's origin.
        static SKRect Drawn(Node button) => button.Descendants(activeOnly: true)
            .Where(node => node is Picture { Art: not null } or Label { Text.Length: > 0 } or Layout { Background: not null })
            .Select(node => node.WorldBounds).Aggregate(SKRect.Empty, (all, bounds) => all.IsEmpty ? bounds : SKRect.Union(all, bounds));
    }
}
