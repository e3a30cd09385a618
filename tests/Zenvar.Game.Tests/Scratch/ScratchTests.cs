/*
 * Fights one battle to its end, then prints the bounds of the shown buttons and the node and click
 * handler at one fixed point, clicks there and prints the resulting screen, popup and level.
 */
using Xunit.Abstractions;
namespace Zenvar.Game.Tests.Scratch;

public sealed class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var game = new Driver(Saves.AtLevel(3));
        game.Deploy("Infantry_5");
        game.OpenBattle();
        Assert.True(game.FightToTheEnd());
        game.Wait(2);
        foreach (var b in game.Shown<Button>())
            output.WriteLine($"{b.Path} {b.WorldBounds} face={b.Face.WorldBounds}");
        var hit = game.Stage.Input.NodeAt(new(540, 1066.7f));
        output.WriteLine($"hit {hit?.Path} handler {(hit?.Closest<IClickHandler>() as Node)?.Path}");
        game.ClickAt(new(540, 1066.7f));
        game.Wait(1);
        output.WriteLine($"{game.Screen} {game.Popup} {TasksController.currentLevel}");
    }
}
