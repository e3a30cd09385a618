namespace Zenvar.Playtest.Bench;

/// <summary>A busy moment of the game to be timed. Every implementation is part of the benchmark.</summary>
internal interface IBenchScene
{
    string Name { get; }

    Save Save { get; }

    /// <summary>
    /// Sets the scene up and keeps it going for ever. Each element is a frame to run and time; what lies between is not timed.
    /// </summary>
    IEnumerable<object?> Play(Driver game);
}
