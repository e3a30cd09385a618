/*
 * Drives the game with one weighted random action per step and gathers in Violations whatever then
 * breaks. Play picks between a restart, a search for a way out and an ordinary act; the first two
 * bring findings of their own, and the audit's are added after all three. Every draw comes from
 * the one seeded source, so adding, removing or reordering a draw changes what follows for the
 * same seed.
 */
using Zenvar.Engine.Timing;

namespace Zenvar.Playtest.Mischief;

/// <summary>Plays at random, without waiting for anything to come to rest, and has the <see cref="Audit"/> look after every step.</summary>
public sealed class Monkey(Driver game, int seed)
{
    private readonly RandomSource chance = new(seed);

    public List<string> Violations { get; } = [];

    public int Restarts { get; private set; }

    /// <summary>How often it was seen whether the player could get back to the tab bar.</summary>
    public int TrapChecks { get; private set; }

    private bool IsAtBoard => game is { Screen: "GameUI", Popup: null };

    public void Play(int steps)
    {
        for (var step = 1; step <= steps; step++)
        {
            var found = chance.Range(0, 250) switch
            {
                0 => Restart(),
                1 => LookForWayOut(),
                _ => Act(),
            };
            Violations.AddRange(found.Concat(Audit.Check()).Select(violation => $"Step {step}: {violation}"));
        }
    }

    private List<string> Act()
    {
        // Arms are tried in order, and one whose guard fails passes its roll on. A roll of 20
        // follows the lesson while the hand shows, else taps a chip at the board; a 60 drags a
        // chip there, but elsewhere taps some button.
        Action step = chance.Range(0, 100) switch
        {
            < 2 => JumpClock,
            < 7 => () => game.Wait(chance.Range(.1f, 2f)),
            < 10 => () => game.TapAt(AnyPoint()),
            < 13 => () => game.Drag(AnyPoint(), AnyPoint()),
            < 14 => () => game.Stage.Input.TurnWheel(chance.Range(-4, 8)),
            < 17 => () => game.Press(Key.Escape),
            < 25 when TutorialHand.instance is { IsActiveInHierarchy: true } hand => () => game.TryFollowLesson(),
            < 55 when IsAtBoard => TapChip,
            < 85 when IsAtBoard => DragChip,
            < 50 when game.FindPressable("Board") is { } board => () => game.TapAt(board.WorldCenter),
            _ => () => game.TapAt(PlaceOfAny(game.Buttons)),
        };
        step();
        game.Frames(chance.Range(1, 8));
        return [];
    }

    private List<string> Restart()
    {
        // Must be taken before the restart, which loads the chips anew.
        var before = Audit.Remember();
        if (chance.Value < .5f)
            game.KillAndStart();
        else
            game.Restart();
        Restarts++;
        return [.. Audit.CompareWith(before)];
    }

    private List<string> LookForWayOut()
    {
        TrapChecks++;
        return game.FindTrap() is { } trap ? [$"a player is stuck: {trap}"] : [];
    }

    // Mostly forwards, by anything from a second to a day and a half.
    private void JumpClock()
    {
        var isAway = chance.Value < .7f;
        game.Focus(!isAway);
        // The exponent is what is drawn, so short jumps come as often as long ones: 10 gives 1024
        // seconds, about 17 minutes.
        game.Skip(TimeSpan.FromSeconds(MathF.Pow(2, chance.Range(0f, 17f)) * (chance.Value < .1f ? -1 : 1)));
        game.Focus(true);
    }

    private void TapChip()
    {
        var chips = ChipsInReach();
        var place = PlaceOfAny(chance.Value < .5f ? chips.FindAll(chip => chip.item.isSource) : chips);
        for (var taps = chance.Range(1, 5); taps > 0; taps--)
            game.TapAt(place);
    }

    private void DragChip()
    {
        var chips = ChipsInReach();
        if (Any(chips.FindAll(chip => chip.canDrag)) is not { } dragged)
            return;

        // Six in ten drags look for another chip of the same item; without one, the drop lands at
        // a random point.
        game.Drag(dragged.WorldCenter, chance.Value switch
        {
            < .6f => PlaceOfAny(chips.FindAll(other => other != dragged && other.item == dragged.item)),
            < .7f => InventoryController.instance.inventoryButton.WorldCenter,
            _ => PlaceOfAny(chips),
        });
    }

    private List<Chip> ChipsInReach() => [.. game.Shown<Chip>().Where(chip => chip.Trash <= Cover.Web && game.CanPress(chip))];

    /// <summary>
    /// Null for an empty list, which PlaceOfAny turns into a random point.
    /// </summary>
    private T? Any<T>(List<T> nodes) where T : Node => nodes.ElementAtOrDefault(chance.Range(0, nodes.Count));

    private Vector2 PlaceOfAny<T>(List<T> nodes) where T : Node => Any(nodes)?.WorldCenter ?? AnyPoint();

    private Vector2 AnyPoint() => new(chance.Range(0, Stage.Width), chance.Range(0, Stage.Height));
}
