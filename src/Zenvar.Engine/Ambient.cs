using Zenvar.Engine.Content;
using Zenvar.Engine.Diagnostics;
using Zenvar.Engine.Storage;
using Zenvar.Engine.Timing;

namespace Zenvar.Engine;

/// <summary>The services of the current <see cref="Stage"/>, meant for <c>using static</c>.</summary>
public static class Ambient
{
    public static PreferenceStore Prefs => Stage.Current.Prefs;

    public static ContentLibrary Assets => Stage.Current.Content;

    public static WallClock Clock => Stage.Current.Clock;

    public static FrameTime Time => Stage.Current.Time;

    /// <summary>The chance that rules draw from.</summary>
    public static RandomSource Rng => Stage.Current.Random;

    /// <summary>Chance for looks alone, so that what is on screen never changes how a game goes.</summary>
    public static RandomSource DecorRng => Stage.Current.DecorRandom;

    public static GameLog Log => Stage.Current.Log;
}
