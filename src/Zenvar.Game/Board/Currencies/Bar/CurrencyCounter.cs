/*
 * Shows one currency's amount and follows its events while the node is enabled. A change runs
 * animView, which passes in-between amounts to Show and ends on the exact one; an invalidation or
 * a fresh enable goes through updateView, which shows the current value at once. Both paths stop
 * the routine in the counting field first, so two counts never write to the same label.
 */
namespace Zenvar.Game.Board.Currencies.Bar;

/// <summary>Shows a currency in a capsule behind its symbol, and counts up or down to each new amount.</summary>
public class CurrencyCounter : Node
{
    private const int countingSteps = 14;
    private const float stepSeconds = .03f;

    private Routine? counting;

    public CurrencyCounter(ItemType type, Vector2 size, Box? capsule = null)
    {
        (this.type, Size) = (type, size);
        Capsule = Add((capsule ?? new Box(Theme.Pill)).Filling(new Insets(size.Y * .45f, size.Y * .15f, 0, size.Y * .15f)));
        Icon = Add(new Picture(size: size.Y) { Anchor = Align.Left, X = size.Y / 2 });
        valueText = Add(Kit.Caption("", size.Y * .38f).Named("Value").Filling(new Insets(size.Y, size.Y * .2f, 18, size.Y * .2f)));
        valueText.Style = valueText.Style with { Wrap = false };
    }

    public ItemType type { get; }

    public Picture Icon { get; }

    public LocalizationText valueText { get; }

    protected Box Capsule { get; }

    protected Currency Currency => Currency.currencies[type];

    public void updateView()
    {
        counting?.Stop();
        Show(Currency.value);
    }

    /// <summary>
    /// Called for in-between amounts too while counting, so an override must cope with numbers the
    /// currency never held.
    /// </summary>
    protected virtual void Show(int amount) => valueText.ShowNumber(amount);

    protected override void OnEnable()
    {
        // Keeps a symbol that a subclass has already set, as the level counter does for
        // experience.
        Icon.Art ??= Currency.Icon;
        Currency.Changed += OnChanged;
        Currency.Invalidated += updateView;
        // Catches up with changes missed while the counter was disabled.
        updateView();
    }

    protected override void OnDisable()
    {
        Currency.Changed -= OnChanged;
        Currency.Invalidated -= updateView;
    }

    private void OnChanged(int previous, int amount)
    {
        counting?.Stop();
        counting = StartRoutine(animView(previous, amount));
    }

    private IEnumerable<Wait> animView(int previous, int amount)
    {
        if (Math.Abs(amount - previous) == 1)
        {
            yield return Wait.NextFrame;
        }
        else
        {
            for (var step = 1; step <= countingSteps; step++)
            {
                // From 100 to 170, step 7 of 14 shows 135. The cast drops fractions, so small
                // changes repeat a number over several steps.
                Show((int)double.Lerp(previous, amount, (double)step / countingSteps));
                valueText.Flinch(stepSeconds);
                yield return Wait.RealSeconds(stepSeconds);
            }
        }

        Show(amount);
    }
}

internal static class CounterMotion
{
    /// <summary>The beat of a number that is being counted.</summary>
    public static void Flinch(this Label number, float seconds)
    {
        number.KillTweens();
        number.Scale = new(1.2f);
        number.TweenScale(1, seconds).Eased(Ease.InOutBounce);
    }
}
