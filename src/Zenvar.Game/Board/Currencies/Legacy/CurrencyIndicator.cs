/*
 * Subscribes to the wallet on waking and animates its label when the shown currency changes;
 * enabling shows the stored amount at once. An increase may first send a CurrencyPS swarm to the
 * icon, and Count waits for Fly to finish before the number moves.
 */
namespace Zenvar.Game.Board.Currencies.Legacy;

/// <summary>Counts up and down with one amount of the <see cref="CurrencyController"/>.</summary>
/// <param name="psCurrency">Makes the swarm that flies to the icon before an increase is counted.</param>
public sealed class CurrencyIndicator(CurrencyType type, Node icon, Label currencyCountText, Func<CurrencyPS>? psCurrency = null)
    : Row(icon, currencyCountText)
{
    private const float addTime = .2f, stepSeconds = .03f;
    private const int steps = 7;

    private Routine? counting;

    protected override void OnWake() => CurrencyController.updateCurrency += OnCurrencyUpdated;

    protected override void OnEnable() => Show(CurrencyController.Amount(type));

    protected override void OnDestroy() => CurrencyController.updateCurrency -= OnCurrencyUpdated;

    private void OnCurrencyUpdated(CurrencyType updated, int previous, int amount)
    {
        if (updated != type || previous == amount)
            return;

        // A count still running would go on writing its older amounts into the same label.
        counting?.Stop();
        counting = StartRoutine(Count(previous, amount));
    }

    private IEnumerable<Wait> Count(int previous, int amount)
    {
        if (amount > previous && psCurrency is not null)
            yield return Wait.For(StartRoutine(Fly(psCurrency)));

        var difference = amount - previous;
        for (var step = 1; step <= steps; step++)
        {
            // Whole-number division: from 200 to 300 each step adds 14, showing 214 up to 298, and
            // the call after the loop closes the gap. A difference under 7 holds the old amount
            // until then.
            Show(Final() - difference + difference / steps * step);
            currencyCountText.Flinch(stepSeconds);
            yield return Wait.RealSeconds(stepSeconds);
        }

        Show(Final());

        int Final() => type == CurrencyType.Coins ? CurrencyController.coins : amount;
    }

    private IEnumerable<Wait> Fly(Func<CurrencyPS> makeSwarm)
    {
        Log.Info("psCoroutine");
        yield return Wait.Seconds(.01f);
        var swarm = Parent!.Add(makeSwarm());
        swarm.icon = icon;
        yield return Wait.Seconds(.2f);
        // With these constants 14 rounds run, the last at .39 of .4 seconds. Each steers one
        // symbol more, so any past the fourteenth are first brought to the icon by Land.
        for (var step = 1; (step - 1) * stepSeconds < 2 * addTime; step++)
        {
            swarm.Steer(step);
            yield return Wait.Seconds(stepSeconds);
        }

        swarm.Land();
    }

    private void Show(int amount) => currencyCountText.Text = Tools.getNumberString(amount);
}
