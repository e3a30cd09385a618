/*
 * Checks how the game launches and the services that run beneath it: the loading bar, start-up
 * timing and the crash log, the order of the containers' services, sessions, connectivity and the
 * support page. Where a whole game is needed, a test builds a Driver, steps it by frames or
 * seconds, and then reads its screens, log or stored data; the browser and content tests do
 * without one. The tests share no state. A test that makes its own folder disposes the Driver
 * before deleting the folder, since the Driver is declared inside the try block.
 */
using Autofac;
using Zenvar.Playtest.Gallery;
using Zenvar.Playtest.Mischief;
using static Zenvar.Game.Foundation.Startup.FakeLoadingBar;

namespace Zenvar.Game.Tests.Foundation;

public sealed class StartupTests
{
    [Fact]
    public void The_loading_screen_shows_a_translated_tip_and_a_bar_that_only_rises_and_never_fills()
    {
        using var game = new Driver(Saves.AtLevel(1).With("LANGUAGE", (int)LanguageId.German));
        game.Run.Reload();
        game.Frames();

        var values = new List<float>();
        // Takes one sample per frame until the load is done. The loop must run at least once, or
        // values[^1] below has nothing to read.
        for (; !game.Run.IsLoaded; game.Frames())
        {
            values.Add(game.Shown<LoadSceneScreen>().Single().Descendants(activeOnly: true).OfType<Meter>().Single().Value);
            Assert.DoesNotContain(game.Texts, text => text.StartsWith('#'));
        }

        // Comparing the samples with their sorted copy lets the bar stand still between frames but
        // not fall back.
        Assert.Equal(values.Order(), values);
        // The last sample comes from the frame before the load is reported done, so a bar that
        // filled up early would show here.
        Assert.InRange(values[^1], .75f, .84f);
    }

    [Fact]
    public void A_game_closed_at_any_frame_of_its_loading_ends_cleanly_and_keeps_its_save()
    {
        var folder = Directory.CreateTempSubdirectory("zenvar-");
        try
        {
            using var game = new Driver(new DriverOptions { DataDirectory = folder.FullName, Save = Saves.AtLevel(20) });
            var board = Audit.Remember();
            var coins = Currency.coins.value;
            var frames = 0;
            // Each pass stops the start one frame later than the last (0, 1, 2 and so on), until a
            // start gets through and the call returns true.
            while (!game.StartAndQuitAfter(frames++))
            {
                // After the broken start, a full one must bring back the board and coins
                // remembered at the beginning. Quitting again leaves the game closed for the next
                // pass.
                game.Start();
                Assert.Equal(board, Audit.Remember());
                Assert.Equal(coins, Currency.coins.value);
                Assert.Empty(game.Exceptions);
                game.Quit();
            }

            // The counter also moves on the call that ends the loop, so 3 means that at least two
            // starts, those with 0 and 1, were really cut short.
            Assert.InRange(frames, 3, 1000);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Unfinished_tasks_stop_at_their_cap_and_an_observer_replaces_the_made_up_progress()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var meter = new Meter();
        var bar = game.Stage.Root.Add(new FakeLoadingBar(meter, new Label()));
        ProgressTaskContext first = new("a", 3) { IsActive = true }, second = new("b", 2) { IsActive = true };
        var observed = 0f;
        // The third task reads the captured variable through its delegate, so later assignments to
        // observed reach the bar without another call.
        bar.AddTasks(first, second, new("c", 1, () => observed) { IsActive = true });
        bar.Run();

        // The figures fit a mean weighted 3, 2 and 1 in which an unfinished task without an
        // observer stops at .9: (2.7 + 1.8 + 0) / 6 = .75. Completing the first gives (3 + 1.8 +
        // 0) / 6 = .8, and observing .6 gives (3 + 1.8 + .6) / 6 = .9.
        Assert.Equal("75/100 %", Settled());
        first.Complete();
        Assert.Equal("80/100 %", Settled());
        observed = .6f;
        Assert.Equal("90/100 %", Settled());
        // An observer that falls back to 0 would bring the mean down to .8 again, but the bar has
        // to keep what it has shown.
        observed = 0;
        Assert.Equal("90/100 %", Settled());

        string Settled()
        {
            // The bar moves over time, so the label is read only after it has had 1.5 seconds to
            // reach its target.
            game.Wait(1.5f);
            return meter.Label.Text;
        }
    }

    [Theory]
    [InlineData(EnvironmentType.Debug, 6)]
    [InlineData(EnvironmentType.Release, 0)]
    public void Start_up_is_timed_in_debug_only_but_errors_always_reach_the_crash_log(EnvironmentType environment, int timingLines)
    {
        using var game = new Driver(new DriverOptions { Environment = environment });
        CustomDebug.LogError("broken", SKColors.Red);

        Assert.Equal(timingLines, game.LogLines.Count(line => line.Contains("[StartFlow]")));
        Assert.Equal(environment == EnvironmentType.Debug, game.LogLines.Contains("<color=#FF0000> broken </color>"));
        // Single also fails on a second line, so neither environment may write anything else to
        // the crash log during the start. Only the end is compared because other text stands
        // before the message.
        Assert.EndsWith(" broken", File.ReadLines(Path.Combine(game.DataDirectory, "crash.log")).Single());
    }

    [Fact]
    public void The_early_pass_reaches_the_services_of_both_containers()
    {
        using var game = new Driver(Saves.AtLevel(1));

        // Resolving the sequence gathers all registrations of the interface. Sorting by Order here
        // means the test pins the Order values and not the order of registration.
        var services = DiContainerInstance.Container.Resolve<IEnumerable<IPreInitializable>>().OrderBy(service => service.Order);

        Assert.Equal([LocalizationManager.Instance, TimerController.Instance], services);
    }

    // Features lean on this order: the interface before the sound, the storage before the offers, the tasks before the shop.
    [Fact]
    public void The_late_pass_meets_the_controllers_in_their_order_and_leaves_out_the_board_and_the_campaign()
    {
        using var game = new Driver(Saves.AtLevel(1));
        Type[] expected =
        [
            typeof(AnalyticsController), typeof(UIController), typeof(SoundManager), typeof(IdleRewardsController),
            typeof(StorageController), typeof(OffersController), typeof(TasksController), typeof(ShopController), typeof(HeroController),
            typeof(TutorialController), typeof(BattlePassController), typeof(DailyBonusController),
        ];

        var services = DiContainerInstance.Container.Resolve<IEnumerable<ILateInitializable>>().OrderBy(service => service.Order);

        var types = services.Select(service => service.GetType()).ToList();
        // Services outside the list are filtered away, so a new one may be added anywhere without
        // breaking this test; a listed one that is missing, doubled or moved fails it.
        Assert.Equal(expected, types.Where(expected.Contains));
        Assert.DoesNotContain(typeof(CampaignController), types);
    }

    [Theory]
    [InlineData(899, 0)]
    [InlineData(900, 1)]
    public void A_quarter_of_an_hour_in_the_background_begins_a_new_session(int secondsAway, int added)
    {
        using var game = new Driver(Saves.AtLevel(1));
        var before = SessionController.Instance.SessionsCount;
        var announced = new List<int>();
        SessionController.Instance.SessionsCountChanged += announced.Add;

        game.Stage.SetPaused(true);
        // The clock is moved between pausing and resuming, so the absence is measured by
        // wall-clock time and no frames need to pass.
        game.WallClock.Now += TimeSpan.FromSeconds(secondsAway);
        game.Stage.SetPaused(false);

        // Repeat with a count of 0 is an empty list, so the short absence must announce nothing,
        // and the long one must announce the next number just once.
        Assert.Equal(Enumerable.Repeat(before + 1, added), announced);
    }

    [Fact]
    public void Only_a_change_of_connectivity_is_announced()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var reachable = false;
        var changes = new List<bool>();
        game.Stage.Root.Add(new InternetManager(() => reachable)).OnInternetChanged += changes.Add;

        // The first false matches the state at the start and the second true repeats the one
        // before, so of four states only two are news.
        foreach (var state in new[] { false, true, true, false })
        {
            reachable = state;
            game.Wait(.6f);
        }

        Assert.Equal([true, false], changes);
    }

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData(null, false)]
    public void Only_a_web_address_is_handed_to_the_browser(string? setting, bool opens)
    {
        using var stage = new Stage(new StageOptions());
        var opened = new List<Uri>();
        // The host gives the same setting whatever key it is asked for, so the address under test
        // is the only thing that varies.
        var sdk = OmbrelSdk.Attach(new SdkHost { Setting = _ => setting, OpenInBrowser = opened.Add });

        sdk.Pages.ShowSupport("");

        // Just one of the two must happen: the address is opened, or a dialog is shown in its
        // place.
        Assert.Equal((opens, !opens), (opened.Count == 1, sdk.Children.OfType<SdkDialog>().Any()));
    }

    /// <summary>The folder is named whole on the sheet, also a long one with no space to break at, as on Windows.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("Users/Alexandra.Konstantinopoulou/AppData/Local/Zenvar")]
    [InlineData(@"C:\Users\Alexandra.Konstantinopoulou\AppData\Local\Zenvar")]
    public void The_support_page_names_the_folder_that_holds_the_log(string within)
    {
        var root = Directory.CreateTempSubdirectory("zenvar-");
        try
        {
            // An empty case passes null and leaves the choice of folder to the Driver, which is
            // why the label is looked up below by game.DataDirectory and not by this variable.
            // Where the separator is a slash, the backslash case makes one long folder name.
            var folder = within.Length > 0 ? Path.Combine(root.FullName, within) : null;
            using var game = new Driver(new DriverOptions { Save = Saves.New, DataDirectory = folder });
            OmbrelSdk.Instance.Pages.ShowSupport("");
            game.Frames();

            var named = game.Shown<Label>().Single(label => label.Text.Contains(game.DataDirectory, StringComparison.Ordinal));
            // The sheet is taken to be the largest plate with a background in the dialog, by area.
            var sheet = game.Shown<SdkDialog>().Single().Descendants(activeOnly: true).OfType<Layout>()
                .Where(plate => plate.Background is not null).MaxBy(plate => plate.Width * plate.Height)!.WorldBounds;
            // Cut letters and ink beyond the sheet are separate failures: a label may show its
            // whole text and still run over the edge.
            Assert.False(ClipEdges.CutsLetters(named), $"The folder's name is cut: {named.Text}");
            Assert.All(named.WorldInk(), line => Assert.True(sheet.Contains(line), $"{line} runs off the sheet at {sheet}"));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// What is read ahead is found as named, and is read on a thread that no stage has entered, as the helpers are: a name that had
    /// drifted from the content, or a kind whose reading reaches the run, would leave the start-up to read it all.
    /// </summary>
    [Fact]
    public void The_content_read_ahead_is_found_under_the_names_that_the_start_up_reads_and_needs_no_stage()
    {
        // An exception left unhandled on a plain thread would end the test process, so it is
        // carried over and asserted once Join has returned.
        Exception? failure = null;
        var helper = new System.Threading.Thread(() =>
        {
            try
            {
                // Each group gets a library of its own, so none can pass on the strength of what
                // another has already read.
                foreach (var read in StartupContent.Groups)
                    read(new ContentLibrary(ContentFolder.Locate()));
            }
            catch (Exception error)
            {
                failure = error;
            }
        });
        helper.Start();
        helper.Join();

        Assert.Null(failure);
    }
}
