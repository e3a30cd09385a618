namespace Zenvar.Game.Live.HeroPath;

/// <summary>When hero's path events run, and which. The remote key of this name overwrites it in place.</summary>
public sealed class HPEventLoop
{
    public const string Path = "Configs/HPEventLoop";

    /// <summary>The lowest task level at which events run.</summary>
    public int onBattleId;

    /// <summary>The fewest days since the install at which events run.</summary>
    public int afterDay;

    /// <summary>One-off paths, which come before the rotation.</summary>
    public List<HPEventLoopPath> OverrideConfigs = [];

    public List<HPEventLoopPath> LoopConfigs = [];
}
