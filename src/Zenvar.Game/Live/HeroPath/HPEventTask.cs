namespace Zenvar.Game.Live.HeroPath;

/// <summary>A node of the task graph. Its state is stored by id, so events that share an id share the state.</summary>
public sealed class HPEventTask
{
    private const int EntryId = 1;

    public int id;

    public bool Available => id == EntryId || Prefs.GetInt($"HPEVENT_TASK_{id}_AVAILABLE") == 1;
}
