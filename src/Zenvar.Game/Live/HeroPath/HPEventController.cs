namespace Zenvar.Game.Live.HeroPath;

public sealed class HPEventController
{
    public static HPEventController instance { get; } = new();

    public void TryStartHpEvent() { }
}
