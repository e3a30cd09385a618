namespace Zenvar.Game.Live.HeroPath;

/// <summary>A task or a reward, which the claim of another opens. Its state is stored by id, so events that share an id share it.</summary>
public abstract class HPEventNode(string kind)
{
    private const int EntryId = 1;

    public int id;

    /// <summary>The nodes of the same panel that a claim opens.</summary>
    public List<int> nextIds = [];

    public bool Available => id == EntryId || Read("AVAILABLE") == 1;

    public virtual bool Claimed => Read("CLAIMED") == 1;

    public abstract bool AvailableClaim { get; }

    /// <summary>Open, and not yet claimed.</summary>
    public bool IsPending => Available && !Claimed;

    public void Enable() => Write("AVAILABLE", 1);

    public virtual void Reset()
    {
        Write("AVAILABLE", 0);
        Write("CLAIMED", 0);
    }

    protected void MarkClaimed(IEnumerable<HPEventNode> panel)
    {
        Write("CLAIMED", 1);
        foreach (var next in panel.Where(node => nextIds.Contains(node.id)))
            next.Enable();
    }

    protected int Read(string field) => Prefs.GetInt(Key(field));

    protected void Write(string field, int value) => SaveController.save(Key(field), value);

    private string Key(string field) => $"HPEVENT_{kind}_{id}_{field}";
}
