/*
 * Checks small helpers whose results must not depend on the machine: number and duration texts,
 * stored dates, seeded shuffling, the item repository and cancellable waits. Tests that need
 * translations or the log open a Driver, while those that need only random numbers or frames open
 * a bare Stage. Where a culture could leak in, a German one is set first, since it swaps the
 * decimal and group signs and writes the day before the month.
 */
namespace Zenvar.Game.Tests.Foundation;

public sealed class UtilityTests
{
    /// <summary>
    /// Up to 1000 a number stays whole, and so do negative ones; the step to M also comes only
    /// above 1,000,000. Two decimals are shown below ten units, one below a hundred and none in the
    /// thousands. The decimals are chosen before rounding, so 9999 gives 10.00K while 10001 gives
    /// 10.0K.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1.00K")]
    [InlineData(9999, "10.00K")]
    [InlineData(10001, "10.0K")]
    [InlineData(1000000, "1,000K")]
    [InlineData(1500000, "1.50M")]
    [InlineData(12345678, "12.3M")]
    [InlineData(int.MaxValue, "2,147M")]
    public void Numbers_are_shortened_alike_under_every_culture(int number, string text)
    {
        using var culture = new GermanCulture();
        using var game = new Driver(Saves.AtLevel(1));

        Assert.Equal(text, Tools.getNumberString(number));
    }

    [Fact]
    public void Durations_show_their_two_largest_parts()
    {
        using var game = new Driver(Saves.AtLevel(1));
        (TimeSpan Time, string Countdown, string Compact)[] cases =
        [
            (new(2, 3, 4, 5), "2d 03h ", "2d 3h "),
            (new(2, 0, 4, 5), "2d 00h ", "2d  "),
            (new(3, 4, 5), "3h 04m ", "3h 4m"),
            (new(1, 0, 30), "1h 00m ", "1h "),
            (new(0, 4, 5), "4m 05s ", "4m 5s"),
            (new(0, 0, 45), "0m 45s ", "45s"),
            (TimeSpan.FromSeconds(.5), "", "0s"),
        ];

        Assert.Equal(cases, cases.Select(row => (row.Time, Timer.getTimeStr(row.Time), Tools.getTimeStr(row.Time))));
        Assert.Equal("3h 04m 05s ", TimeStringFormatter.Instance.FormatTime(new(3, 4, 5), forceShowSeconds: true));
        Assert.Equal("0d 05h ", TimeStringFormatter.Instance.FormatTime(new(5, 0, 0), forceShowDays: true));
        // Exactly 3600 seconds still count as minutes, and the clock form shows only the hours
        // within the day, so 25 hours read as 01:00:00.
        Assert.Equal(("60m 0s", "01:00:00"), (Tools.getTimeStr(3600), Tools.getTimeStrHMS(TimeSpan.FromHours(25))));
    }

    // A countdown of 11 h 59 min, a compact 3 d 4 h, and 2 minutes: "_" stands for a no-break space, which keeps a number with its unit.
    [Theory]
    [InlineData(LanguageId.English, "11h 59m |3d 4h |2m 0s")]
    [InlineData(LanguageId.Russian, "11_ч 59_мин |3_д 4_ч |2_мин 0_с")]
    [InlineData(LanguageId.Ukrainian, "11_год 59_хв |3_д 4_год |2_хв 0_с")]
    [InlineData(LanguageId.French, "11_h 59_min |3_j 4_h |2_min 0_s")]
    [InlineData(LanguageId.Japanese, "11時間 59分 |3日 4時間 |2分 0秒")]
    public void Durations_stand_beside_their_units_as_the_language_writes_them(LanguageId language, string texts)
    {
        using var game = new Driver(Saves.AtLevel(1));
        LocalizationManager.Instance.ChangeLanguage(language);
        // The spare seconds, and the minutes beside days, are cut off and not rounded: 11:59:30
        // stays at 59 minutes.
        string[] shown = [Timer.getTimeStr(new(11, 59, 30)), Tools.getTimeStr(new TimeSpan(3, 4, 5, 6)), Tools.getTimeStr(120)];

        Assert.Equal(texts.Replace('_', '\u00A0'), string.Join('|', shown));
    }

    [Theory]
    [InlineData("02/03/2026 04:05:06", StoredDate.General, "2026-02-03T04:05:06Z")]
    [InlineData("02-03-2026 04:05:06", StoredDate.DayFirst, "2026-03-02T04:05:06Z")]
    [InlineData("12/31/2025 23:59:59", StoredDate.General, "2025-12-31T23:59:59Z")]
    [InlineData("29-02-2024 00:00:00", StoredDate.DayFirst, "2024-02-29T00:00:00Z")]
    [InlineData("2021-01-01", StoredDate.DayFirst, "2021-01-01T00:00:00Z")]
    [InlineData("2/3/2026 4:05:06", StoredDate.General, "2026-02-03T04:05:06Z")]
    [InlineData("02/30/2026 04:05:06", StoredDate.General, null)]
    [InlineData("02/03/2026 24:00:00", StoredDate.General, null)]
    [InlineData("02.03.2026 04:05:06", StoredDate.General, "2026-02-03T04:05:06Z")]
    [InlineData("yesterday", StoredDate.General, null)]
    [InlineData("", StoredDate.General, null)]
    public void Stored_dates_read_as_UTC_or_as_absent(string text, string format, string? expected)
    {
        using var culture = new GermanCulture();

        // K prints Z only for a UTC date, so this checks the kind as well as the moment.
        Assert.Equal(expected, StoredDate.Parse(text, format)?.ToString("yyyy-MM-ddTHH:mm:ssK"));
    }

    [Fact]
    public void A_shuffle_repeats_from_the_seed_and_loses_nothing()
    {
        List<int> numbers = [.. Enumerable.Range(0, 20)];
        var shuffled = WithSeed(() => numbers.Shuffle());

        Assert.Equal(shuffled, WithSeed(() => numbers.Shuffle()));
        Assert.NotEqual(numbers, shuffled);
        // The original list must still be in order here, so Shuffle has to return a new list and
        // leave its source alone.
        Assert.Equal(numbers, shuffled.Order());
        // The count asked for is brought into the range from 1 to the length of the list: -3 gives
        // one object and 50 gives all twenty.
        Assert.Equal((1, 20), WithSeed(() => (numbers.RandomObjects(-3).Count, numbers.RandomObjects(50).Count)));

        static T WithSeed<T>(Func<T> draw)
        {
            // A new stage with the same seed starts the random numbers over, and the draw must run
            // while that stage is open.
            using var stage = new Stage(new StageOptions { Seed = 5 });
            return draw();
        }
    }

    [Fact]
    public void A_repeated_id_takes_the_later_definition_and_keeps_the_earlier_place()
    {
        using var game = new Driver(new DriverOptions { Environment = EnvironmentType.Debug });
        Item first = new() { id = "a" }, other = new() { id = "b" }, later = new() { id = "a" };

        // The null entry is reported with its index and skipped. The second "a" replaces the value
        // under the existing key, which therefore stays ahead of "b".
        Assert.Equal([later, other], new ItemsRepository([first, null, other, later]).Collection.Values);
        Assert.Equal(["ItemsRepository has NULL items. Index 1", "ItemsRepository Repeat of key a"], game.LogLines[^2..]);
    }

    [Fact]
    public void A_cancelled_wait_ends_in_the_next_frame()
    {
        using var stage = new Stage(new StageOptions());
        var wait = new CancelableTimerRoutine(10);
        var routine = CoroutineManager.Instance.After(wait, () => { });
        stage.Frame(.1f);
        Assert.True(routine.IsRunning);

        wait.Cancel();
        // Only .2 of the 10 seconds have passed, so it is the cancellation that ends the routine
        // and not the time.
        stage.Frame(.1f);
        Assert.False(routine.IsRunning);
    }
}
