namespace Zenvar.Game.Live.HeroPath;

/// <summary>A node of the task graph. Its state is stored by id, so events that share an id share the state.</summary>
public sealed class HPEventTask
{
    private const int EntryId = 1;

    private static readonly RunLocal<HPEventTask?> selected = new(() => null);

    public int id;
    public float percentForFight;
    public List<UnitSpawnPresetData> unitsForFight = [];

    public static HPEventTask? instance { get => selected.Value; set => selected.Value = value; }

    public bool Available => id == EntryId || Prefs.GetInt($"HPEVENT_TASK_{id}_AVAILABLE") == 1;
}
