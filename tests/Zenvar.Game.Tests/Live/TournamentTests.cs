/*
 * Checks the tournament from play to prize on a running game: how points are earned, how names and
 * standings are shown, how a finished tournament pays, and how broken records and remote settings
 * are turned down. The tests mostly start from the unlocked save or a variant of it, move the
 * clock with Skip or RestartAfter, and read the outcome through Service. Some play through the
 * interface, while others set PlayerScore, Position or IsTakingPart directly to reach a situation
 * quickly. ShownNames reads the leaderboard as drawn, and ShownAndLetGo keeps the snapshot test
 * free of stray references.
 */
using System.Runtime.CompilerServices;

namespace Zenvar.Game.Tests.Live;

public sealed class TournamentTests
{
    /// <summary>
    /// The board holds two pairs that merge, so a test can score twice: DragCell(0, 1) joins the
    /// infantry and DragCell(2, 3) the archers.
    /// </summary>
    private static readonly Save unlocked = Saves.AtLevel(30).WithBoard("Infantry_3 Infantry_3 Archer_6 Archer_6");

    /// <summary>
    /// Looked up at every use, so that no test goes on with a controller it took before a restart.
    /// </summary>
    private static TournamentsController Service => TournamentsController.Instance;

    [Fact]
    public void Merges_and_gems_score_until_the_player_joins_the_name_is_kept_as_typed_and_the_place_pays()
    {
        // A player who takes the name of a faceless, renamed bot is still shown under that name.
        using var game = new Driver(unlocked.With("CURRENCY_Gem", 50).With("BOTS_NO_AVATAR", "Aldric").With("BOTS_RANDOM_NAME", "Aldric"));
        game.OpenBoard();
        game.DragCell(0, 1);
        // The first merge and the 5 gems make 14 points; the archer merge adds 32, which gives the
        // 46 checked after the kill.
        Currency.gems.spend(5, "test");
        Assert.Equal((14, false), (Service.PlayerScore, Service.IsTakingPart));

        game.DragCell(2, 3);
        game.WaitUntil(() => game.Popup == nameof(TournamentInfoPopup));
        game.Tap("Play");
        game.Tap("Tournament");
        // Markup must come out as typed, other scripts must survive, and a bot's name is allowed.
        // The blank entry comes last because it must leave the name before it, Aldric, in place.
        foreach (var name in (string[])["<b>Ada</b>", "Зоряна", "さくら", "Aldric", "  "])
        {
            game.Tap("Mine/EditName");
            game.WaitUntil(() => game.Popup == nameof(EditNamePopup));
            game.Type(name);
            game.Tap("Confirm");
            game.Wait(1);
            Assert.Contains(game.Shown<Label>(), label => label.Text == (name == "  " ? "Aldric" : name) && !label.Style.Markup);
        }

        game.KillAndStart();
        Assert.True(Service.Data.tournament is { PlayerScore: 46, IsTakingPart: true, UserName: "Aldric" });

        game.Skip(TimeSpan.FromDays(4));
        // Other windows may come first, so they are closed one at a time until the result shows up
        // within 2 seconds.
        while (!game.TryWaitUntil(() => game.Popup == nameof(TournamentFinishedPopup), seconds: 2))
            game.Tap("Close");
        // Read before the claim, which empties the rewards list and changes the balance.
        var (place, gems) = (Service.Data.rewards.Single().Place, Currency.gems.value);
        var prize = Service.Config.GetReward(place)!.First(reward => reward is { item: null, currencyType: ItemType.Gem }).count;
        game.Tap("Claim");
        game.Wait(2);
        Assert.Equal((gems + prize, 0, "Aldric"), (Currency.gems.value, Service.Data.rewards.Count, Service.Data.userName));
        Assert.Equal(2, Service.tournamentNumber);
    }

    [Fact]
    public void A_bot_under_a_generated_name_keeps_it_at_every_showing_and_never_bears_the_player_s()
    {
        // The names that go without a face are read at the start after the tournament that drew them.
        using var game = new Driver(unlocked);
        game.Restart();
        var shown = ShownNames(game);
        // Row numbers of the bots whose own names are among those to be replaced. The window lists
        // its rows in the same order, so the numbers also index the shown names.
        var renamed = Service.Leaderboard.Entries.Index()
            .Where(row => !row.Item.Player.IsMine && Service.BotRandomNameNames.Contains(row.Item.Player.Name))
            .Select(row => row.Index).ToList();
        Assert.NotEmpty(renamed);
        Assert.Equal(shown, ShownNames(game));
        game.Restart();
        Assert.Equal(shown, ShownNames(game));

        var taken = shown[renamed[0]];
        Service.Data.tournament!.UserName = taken;
        var now = ShownNames(game);
        // The player shows up twice, in the standings and in the row of their own at the end. A
        // bot still bearing the name would make it 3.
        Assert.Equal(2, now.Count(name => name == taken));
        // The player's rows changed to the taken name and are filtered out, so the one row left
        // must be the bot that gave the name up.
        Assert.Equal(renamed[0], Assert.Single(Enumerable.Range(0, now.Count), i => now[i] != shown[i] && now[i] != taken));
    }

    [Fact]
    public void Generated_names_are_written_in_the_player_s_language_and_kept_as_they_were_stored()
    {
        using var game = new Driver(unlocked.With("LANGUAGE", (int)LanguageId.German));
        var shown = ShownNames(game);
        var stored = Service.Data.tournament!.UserName;

        // Storage keeps the English form, for instance Player1234567, and only the display turns
        // it into Spieler1234567.
        Assert.Matches("^Player[0-9]{7}$", stored);
        Assert.Contains("Spieler" + stored[^7..], shown);
        Assert.DoesNotContain(shown, name => name.StartsWith("Player", StringComparison.Ordinal));
        // Some rows must carry names outside the generated pattern, so a list in which every name
        // was replaced would fail.
        Assert.Contains(shown, name => name.Length > 0 && !name.StartsWith("Spieler", StringComparison.Ordinal));
    }

    [Fact]
    public void A_snapshot_of_the_standings_is_let_go_once_its_rows_stop_showing_it()
    {
        using var game = new Driver(unlocked);
        var renames = 0;

        // The lambda captures only the counter, not the snapshot. It must hear the rename to
        // Zoryana but not the later one to Ada, as the handler is off by then.
        var snapshot = ShownAndLetGo(() => renames++);
        Service.Data.tournament!.UserName = "Ada";
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal((1, false), (renames, snapshot.IsAlive));
    }

    [Fact]
    public void Points_count_while_locked_but_not_before_the_window()
    {
        var save = Saves.AtLevel(5).WithBoard("Infantry_3 Infantry_3 Archer_6 Archer_6");
        // Starts an hour before the window, so the infantry merge earns nothing; after the skip of
        // two hours the archer merge gives its 32 points.
        using var game = new Driver(new DriverOptions { Save = save, Now = DriverOptions.DefaultNow.AddHours(-1) });
        game.OpenBoard();
        game.DragCell(0, 1);
        game.Skip(TimeSpan.FromHours(2));
        game.DismissPopups();
        game.DragCell(2, 3);
        Assert.Equal((32, false), (Service.PlayerScore, Service.IsTakingPart));

        game.KillAndStart();
        Assert.Equal(32, Service.PlayerScore);
        // Four days carry the game past the end of that tournament, so its score must not come
        // back from storage.
        game.RestartAfter(TimeSpan.FromDays(4));
        game.KillAndStart();
        Assert.Equal(0, Service.PlayerScore);
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(9)]
    public void Over_five_weeks_each_tournament_ends_once_and_pays_once(int offset)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(offset), null, null);
        using var game = new Driver(new DriverOptions { Save = unlocked, Zone = zone });
        var (joined, gems, end) = (new List<Appointment>(), Currency.gems.value, Clock.UtcNow.AddDays(35));
        for (var sitting = 0; Clock.UtcNow < end; sitting++)
        {
            // Joins by setting the flag and scores nothing, which is why the sum at the end uses
            // the reward for place 50.
            if (Service.Dates.CanStart() && !Service.IsTakingPart)
            {
                joined.Add(Service.Dates);
                Service.Data.tournament!.IsTakingPart = true;
                game.Frames();
            }

            // Seventeen shares no factor with 24, so the sittings drift over the hours of the day.
            // Every third one is a restart, and sitting 12 is an absence of ten days, long enough
            // to miss whole tournaments.
            if (sitting % 3 == 0)
                game.RestartAfter(TimeSpan.FromHours(sitting == 12 ? 240 : 17));
            else
                game.Skip(TimeSpan.FromHours(17));
            game.Wait(1);
            // Taking the prizes is left to DismissPopups; the second round catches what opens
            // after the first.
            game.DismissPopups();
            game.Wait(1);
            game.DismissPopups();
        }

        // The last one joined may still be running, and has then paid nothing yet.
        var finished = joined.Count(dates => dates.EndDate <= Clock.UtcNow);
        Assert.InRange(finished, 7, 11);
        // StartDate is in UTC: for a local start at nine in the morning it must read 17:00 at
        // offset -8 and midnight at offset 9.
        Assert.All(joined, dates => Assert.Equal(TimeSpan.FromHours(9), dates.StartDate.AddHours(offset).TimeOfDay));
        Assert.All(joined.Zip(joined.Skip(1)), pair => Assert.True(pair.First.EndDate <= pair.Second.StartDate));
        Assert.Equal((finished, 0), (Service.Data.number, Service.Data.rewards.Count));
        Assert.Equal(gems + finished * Service.Config.GetReward(50)!.First().count, Currency.gems.value);
    }

    [Fact]
    public void A_prize_survives_a_kill_and_an_interruption_and_is_paid_once()
    {
        using var game = new Driver(unlocked with { StartsQuietly = false });
        (Service.Data.tournament!.PlayerScore, Service.Data.tournament.IsTakingPart) = (100_000, true);
        // Killed right after the start that finds the tournament over, so the prize must already
        // be in storage by then.
        game.RestartAfter(TimeSpan.FromDays(4));
        game.KillAndStart();
        // A target of 5 leaves room for a second count to show; with a target of 1 the quest would
        // be full after the first.
        var quest = new CampaignQuestData { Id = "Prizes", ActionType = QuestActionType.GetPrizeInTournament, ActionsCount = 5 };
        quest.Initialize();
        QuestController.Instance.AllQuestList.Add(quest);
        while (!game.TryWaitUntil(() => game.Popup == nameof(TournamentFinishedPopup), seconds: 2))
            game.Tap("Close");

        // Pushed aside before it is taken, the result is set up again when it comes back.
        UIController.instance.ShowPopup<SettingsPopup>();
        game.Wait(1);
        game.Tap("Close");
        game.WaitUntil(() => game.Popup == nameof(TournamentFinishedPopup));
        var gems = Currency.gems.value;
        // Another window cuts in right after the claim. Once it is closed, the 100 gems must be
        // there once and no popup may be left.
        game.Tap("Claim");
        game.TryTap("Close");
        UIController.instance.ShowPopup<SettingsPopup>();
        game.Wait(2);
        game.Tap("Close");
        game.Wait(2);

        Assert.Equal((gems + 100, 0, null), (Currency.gems.value, Service.Data.rewards.Count, game.Popup));
        Assert.Equal((1, 1), (Service.tournamentNumber, quest.CurrentActionsCount));
    }

    [Fact]
    public void Only_a_climb_past_a_threshold_opens_the_leaderboard()
    {
        using var game = new Driver(unlocked);
        Service.Position = 9;
        Service.Data.tournament!.IsTakingPart = true;
        game.Wait(1);
        game.DismissPopups();
        // The order matters: from 9 the place falls to 12, climbs to 11 without passing a
        // threshold, then reaches 10 and passes one.
        foreach (var (place, popup) in ((int, string?)[])[(12, null), (11, null), (10, nameof(LeaderboardPopup))])
        {
            Service.Position = place;
            game.Wait(1);
            Assert.Equal(popup, game.Popup);
        }
    }

    /// <summary>
    /// Cut-off JSON, a null list, a negative end date and a bot with nothing but a name. Each must
    /// end in a new field of 50 entries, not in an exception at start-up.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"rewards":null}""")]
    [InlineData("""{"tournament":{"_endDate":-1}}""")]
    [InlineData("""{"tournament":{"_bots":[{"_name":"A"}]}}""")]
    public void An_unreadable_record_starts_afresh(string record)
    {
        using var game = new Driver(unlocked.With(TournamentData.SavePath, record));
        Assert.Equal(50, Service.Leaderboard.Entries.Count);
    }

    [Theory]
    [InlineData("UpdateFrequency", "0")]
    [InlineData("UpdateFrequency", "-60")]
    [InlineData("UpdateFrequency", "0.001")]
    [InlineData("Duration", "0")]
    [InlineData("BotsCount", "-1")]
    [InlineData("MinLoginsPerDay", "9")]
    [InlineData("BotMaxScoreRules", "[]")]
    [InlineData("BotMaxScoreRules", """[{"Min":2,"Max":1}]""")]
    [InlineData("BotsCount", "1000")]
    public void A_hostile_remote_record_is_refused_and_the_authored_one_runs(string member, string value)
    {
        // The tested member is written last, so where it repeats a valid one above, the bad value
        // is the one that must be noticed. Single braces are literal JSON here, and triple ones
        // insert the arguments.
        var remote = $$$"""
            {"TournamentConfig": {"Id": "remote", "Duration": 9000, "UpdateFrequency": 60, "BotMaxScoreRules": [{"Min": 1, "Max": 2}],
             "Ranges": [], "{{{member}}}": {{{value}}} }}
            """;
        using var game = new Driver(new DriverOptions { Save = unlocked, RemoteConfig = remote });
        Assert.Contains($"Remote key 'TournamentConfig' was skipped: {member} is out of range.", game.LogLines);
        Assert.Equal(("daily", 50), (Service.Data.tournament!.Id, Service.Leaderboard.Entries.Count));
    }

    [Fact]
    public void A_remote_record_without_its_optional_lists_runs()
    {
        const string remote = """
            {"TournamentConfig": {"Id": "remote", "Duration": 9000, "UpdateFrequency": 60, "BotsCount": 3,
             "BotMaxScoreRules": [{"Position": 1, "Min": 5, "Max": 9}] }}
            """;
        using var game = new Driver(new DriverOptions { Save = unlocked, RemoteConfig = remote });
        // Places set by hand make a climb from 4 to 1, which must pass although the record gives
        // neither ranges nor thresholds. Three bots and the player make the 4 entries.
        Service.Position = 4;
        Service.Data.tournament!.IsTakingPart = true;
        Service.Position = 1;
        game.Wait(1);

        Assert.Equal(("remote", 4), (Service.Data.tournament.Id, Service.Leaderboard.Entries.Count));
        Assert.All(Service.Leaderboard.Entries, entry => Assert.Null(entry.Rewards));
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Remote key 'TournamentConfig'"));
    }

    /// <summary>The names on the rows of the leaderboard, in its order, with the player's own row last.</summary>
    private static List<string> ShownNames(Driver game)
    {
        Service.ShowLeaderboard();
        game.Wait(1);
        List<string> names = [.. MainScene.Get<LeaderboardPopup>().Descendants(activeOnly: true).OfType<LeaderboardEntryView>()
            .Select(row => row.FindActive("Who").Single().Children.OfType<Label>().First().Text)];
        game.Tap("LeaderboardPopup/Close");
        // Lets the window close, so that the next call opens it from scratch.
        game.Wait(1);
        return names;
    }

    // Out of line, so that no local of the test keeps the snapshot alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ShownAndLetGo(Action onRename)
    {
        var mine = Service.Leaderboard.Entries.Single(entry => entry.Player.IsMine).Player;
        mine.Changed += onRename;
        Service.Data.tournament!.UserName = "Zoryana";
        mine.Changed -= onRename;
        return new WeakReference(mine);
    }
}
