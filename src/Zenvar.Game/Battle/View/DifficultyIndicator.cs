namespace Zenvar.Game.Battle.View;

public sealed class DifficultyIndicator() : Label("", Theme.Caption)
{
    public void updateView() { }
}
