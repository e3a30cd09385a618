/*
 * Keeps the hinted pair in pulsing and drives it from a single routine. HintChips swaps the pair
 * and restarts Pulse, while StopHints takes one chip out. The routine ends once the list is empty
 * or a chip in it is destroyed or reaches MaxHints.
 */
namespace Zenvar.Game.Board.Hints;

/// <summary>Makes the hinted pair pulse, until another pair is hinted or one of the two is gone.</summary>
public sealed class ChipHintService : Node
{
    public const int MaxHints = 10_000;

    private const float hintDelay = 1;

    private readonly List<Chip> pulsing = new(2);
    private Routine? loop;

    private static ChipHintService Instance => MainScene.Get<ChipHintService>();

    public static void HintChips(Chip fstChip, Chip sndChip)
    {
        var service = Instance;
        // Hinting the same pair again, in either order, leaves its rhythm and counters alone.
        if (service.pulsing.Contains(fstChip) && service.pulsing.Contains(sndChip))
            return;

        service.pulsing.ForEach(chip => chip.View.StopPulse());
        service.pulsing.Clear();
        service.pulsing.AddRange(fstChip, sndChip);
        fstChip.CurrentHintAnimAmount = sndChip.CurrentHintAnimAmount = 0;
        // Both routines would read the same list, so an old one left running would pulse the new
        // pair too.
        service.loop?.Stop();
        service.loop = service.StartRoutine(service.Pulse());
    }

    public static void StopHints(Chip chip)
    {
        chip.View.StopPulse();
        Instance.pulsing.Remove(chip);
    }

    private IEnumerable<Wait> Pulse()
    {
        while (pulsing.Count > 0 && pulsing.TrueForAll(chip => chip is { IsDestroyed: false, CurrentHintAnimAmount: < MaxHints }))
        {
            foreach (var chip in pulsing)
            {
                if (chip is { IsActiveInHierarchy: true, InField: true, isDragging: false, jumping: false })
                    chip.hintAnim();
                // Counts rounds, including those in which the chip was dragged or hidden and did
                // not animate.
                chip.CurrentHintAnimAmount++;
            }

            yield return Wait.Seconds(hintDelay);
        }
    }
}
