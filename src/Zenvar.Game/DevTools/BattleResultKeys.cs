namespace Zenvar.Game.DevTools;

/// <summary>Settles a running fight at once for testers: F9 wins it, F10 loses it.</summary>
internal sealed class BattleResultKeys : Node
{
    protected override void OnUpdate()
    {
        var input = Stage.Current.Input;
        if (input.WasPressed(Key.F9))
            BattleController.instance.ForcedWin();
        else if (input.WasPressed(Key.F10))
            BattleController.instance.ForcedDefeat();
    }
}
