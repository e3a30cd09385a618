namespace Zenvar.Game.Progression.Quests.Records;

/// <summary>Seconds played in one phase of a quest: an unsaved segment of its own, and a saved total that all quests share.</summary>
public sealed class QuestPlayTime(string key)
{
    public float Segment { get; set; }

    public float Total { get => Prefs.GetSeconds(key); set => SaveController.save(key, value); }

    public int WholeSeconds => float.IsInfinity(Total) ? int.MinValue : (int)Total;

    public void Fold() => (Total, Segment) = (Total + Segment, 0);

    public void Clear() => (Total, Segment) = (0, 0);
}
