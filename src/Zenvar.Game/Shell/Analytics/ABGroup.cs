namespace Zenvar.Game.Shell.Analytics;

public enum ABGroupState
{
    /// <summary>Players are drawn into a value by the shares.</summary>
    Started,

    /// <summary>Everybody gets the first value.</summary>
    Finished,
}

/// <summary>One A/B test. Its title is also its key in the save and the name of the event that reports a draw.</summary>
public sealed class ABGroup
{
    public string title = "";
    public ABGroupState state;

    /// <summary>Only players on their first launch take part.</summary>
    public bool onlyNewUsers;

    public List<int> values = [];

    /// <summary>The share of each value, as a fraction of 1.</summary>
    public List<float> percents = [];
}
