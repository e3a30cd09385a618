namespace Zenvar.Game.Board.Screens;

public sealed class GameUI
{
    public static GameUI instance { get; } = new();

    public static bool needUndoButton { get; set; }

    public void updateView() { }
}
