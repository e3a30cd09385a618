namespace Zenvar.Game.Live.HeroPath;

/// <summary>A window of weekdays, Monday 1 to Sunday 7, and its events by campaign progress.</summary>
public sealed class HPEventLoopPath
{
    public int startDay;
    public int endDay;
    public List<HPEventLoopPathRecord> config = [];
}

public sealed class HPEventLoopPathRecord
{
    /// <summary>The event serves campaign scores below this.</summary>
    public int UseUntilBattleCount;

    public HPEventConfig config = null!;
}
