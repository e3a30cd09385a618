namespace Zenvar.Game.Board.Currencies;

/// <summary>
/// Gives an energy a point per period up to its cap, whichever screen shows, and makes up for the time the game was away.
/// Views of the countdown follow <see cref="Ticked"/>.
/// </summary>
public sealed class EnergyRegeneration(ItemType type) : Node($"{type}Regeneration")
{
    private const int vipCap = 200;
    private static readonly TimeSpan clockJump = TimeSpan.FromSeconds(5);

    private static readonly RunLocal<EnergyRegeneration> main = new(() => new(ItemType.Energy));
    private static readonly RunLocal<EnergyRegeneration> equipment = new(() => new(ItemType.EQ_Energy));

    private Routine? energyCoroutine;
    private bool isFilledAtStart;
    private DateTime? nextPeriodStart;

    /// <summary>The countdown has moved, started or stopped.</summary>
    public event Action? Ticked;

    /// <summary>A countdown has run out and paid its point. Time made up for does not raise it.</summary>
    public event Action? PointAdded;

    public static EnergyRegeneration Main => main.Value;

    public static EnergyRegeneration Equipment => equipment.Value;

    public ItemType type { get; } = type;

    public Currency Energy => Currency.currencies[type];

    public int Cap => type == ItemType.Energy ? Currency.maxEnergy : Currency.maxEqEnergy;

    public bool IsRunning => energyCoroutine is { IsRunning: true };

    public int energyTimerSecondsLeft { get; private set; }

    /// <summary>The time to the next point; empty while regeneration rests.</summary>
    public string CountdownText =>
        IsRunning ? TimeSpan.FromSeconds(energyTimerSecondsLeft).ToString(@"mm\:ss", CultureInfo.InvariantCulture) : "";

    private string TimerKey => type == ItemType.Energy ? "ENERGY_TIMER" : "EQ_ENERGY_TIMER";

    /// <param name="s">The seconds of the current period that have already passed.</param>
    public void startEnergyTimer(int s)
    {
        StoredDate.Write(TimerKey, Clock.UtcNow.AddSeconds(-s));
        CountDownFrom(Currency.energyMaxSeconds - s);
    }

    private void CountDownFrom(int secondsLeft)
    {
        energyCoroutine?.Stop();
        energyTimerSecondsLeft = secondsLeft;
        energyCoroutine = StartRoutine(CountDown());
        Ticked?.Invoke();
    }

    public void stopEnergyTimer()
    {
        energyCoroutine?.Stop();
        Ticked?.Invoke();
    }

    /// <summary>Adds what has grown since the stored start of the period; without one the energy fills up.</summary>
    /// <returns>Whether that has filled the energy.</returns>
    public bool initEnergyTimer()
    {
        if (Energy.value >= Cap)
            return false;

        var began = StoredDate.Read(TimerKey) ?? DateTime.MinValue;
        var ahead = began - Clock.UtcNow;
        if (ahead > TimeSpan.FromDays(366))
        {
            // Further ahead than any clock is set back: the period begins anew.
            startEnergyTimer(0);
            return false;
        }

        if (ahead > TimeSpan.Zero)
        {
            // The clock was set back. The period still ends where it did, so that setting the clock forward again pays nothing twice.
            CountDownFrom(int.CreateSaturating(ahead.TotalSeconds) + Currency.energyMaxSeconds);
            return false;
        }

        var (points, rest) = Math.DivRem(int.CreateSaturating((Clock.UtcNow - began).TotalSeconds), Currency.energyMaxSeconds);
        startEnergyTimer(rest);
        if (points <= 0)
            return false;
        Energy.value = Math.Min(Cap, Energy.value + points);
        return Energy.value >= Cap;
    }

    /// <summary>Whether the time made up for at start-up has filled the energy, with no change since. Asking clears it.</summary>
    public bool TakeFillAtStart()
    {
        var wasFilled = isFilledAtStart;
        isFilledAtStart = false;
        return wasFilled;
    }

    protected override void OnWake()
    {
        Currency.maxEnergy = (VipController.vip ? vipCap : Currency.BaseMaxEnergy)
            + (GoldenPassController.isBought ? GoldenPassController.EnergyCapBonus : 0);
        Energy.Changed += (_, amount) =>
        {
            isFilledAtStart = false;
            if (amount >= Cap)
                stopEnergyTimer();
            else if (!IsRunning)
                BeginPeriod();
        };
    }

    // At start-up the node is enabled with the scene, before the late pass has applied the A/B groups, one of which sets the period:
    // the time away is made up for once that has been done.
    protected override void OnEnable() => AnalyticsController.WhenGroupsApplied(() => isFilledAtStart = initEnergyTimer());

    protected override void OnFocus(bool focused)
    {
        if (focused && IsRunning)
            initEnergyTimer();
    }

    private IEnumerable<Wait> CountDown()
    {
        var tick = Clock.UtcNow;
        while (energyTimerSecondsLeft > 0)
        {
            yield return Wait.RealSeconds(1);
            if ((Clock.UtcNow - tick - TimeSpan.FromSeconds(1)).Duration() > clockJump)
            {
                // The wall clock was set, or the machine slept: count again from the stored start.
                if (!initEnergyTimer() && Energy.value >= Cap)
                    stopEnergyTimer();
                yield break;
            }

            tick = Clock.UtcNow;
            energyTimerSecondsLeft--;
            Ticked?.Invoke();
        }

        stopEnergyTimer();
        if (Energy.value >= Cap)
            yield break;

        nextPeriodStart = StoredDate.Read(TimerKey)?.AddSeconds(Currency.energyMaxSeconds);
        Energy.value++;
        nextPeriodStart = null;
        PointAdded?.Invoke();
    }

    // A period that follows a paid one begins where that one ended. That is now, unless the clock has been set back meanwhile,
    // when beginning it now would let setting the clock forward again pay the same time twice.
    private void BeginPeriod()
    {
        if (nextPeriodStart is { } start && start > Clock.UtcNow)
        {
            StoredDate.Write(TimerKey, start);
            CountDownFrom(int.CreateSaturating((start - Clock.UtcNow).TotalSeconds) + Currency.energyMaxSeconds);
        }
        else
            startEnergyTimer(0);
    }
}
