/*
 * Gives each test its own stage, whose logged exceptions are collected so that one swallowed by
 * the stage still fails the test when it is disposed.
 */
using Zenvar.Engine.Diagnostics;
using Zenvar.Engine.Scene;

namespace Zenvar.Engine.Tests;

/// <summary>A bare stage, and a list of what happened on it.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Stage.Log.Written += (level, message) =>
    {
        if (level == LogLevel.Exception)
            Exceptions.Add(message);
    };

    protected Stage Stage { get; } = new(new StageOptions());

    protected Node Root => Stage.Root;

    protected List<string> Events { get; } = [];

    protected List<string> Exceptions { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
        // Checked after the stage is disposed, so exceptions logged during disposal count too. A
        // test that expects one must clear the list first.
        Assert.Empty(Exceptions);
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Stage.Frame(1f / 60);
    }

    protected void AssertEvents(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Events));
        Events.Clear();
    }
}
