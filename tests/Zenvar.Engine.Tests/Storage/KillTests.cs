/*
 * Kills a separate writer process in round after round over one folder and checks that the save
 * still opens at a whole frame. Each round waits for a line from the writer, lets a random delay
 * pass and kills it. The store is then opened, and its frame number tells which keys must exist
 * and what each must hold.
 */
using System.Diagnostics;

namespace Zenvar.Engine.Tests.Storage;

public sealed class KillTests
{
    [Fact]
    public async Task A_process_killed_at_any_moment_leaves_whole_frames()
    {
        using var folder = new SaveFolder();
        var random = new Random(7);
        var lastFrame = 0;
        for (var round = 0; round < 15; round++)
        {
            // Every third kill falls on the opening of the save: its creation, its recovery or its backup.
            var awaited = round % 3 == 0 ? EndlessWriter.Opening : EndlessWriter.Flushed;
            await KillWriter(folder, awaited, TimeSpan.FromMilliseconds(random.Next(120)));

            using var store = folder.Open();
            var frame = store.GetInt(EndlessWriter.FrameKey);
            Assert.False(store.TryTakeNotice(out _));
            Assert.Equal(EndlessWriter.KeysAfter(frame).Order(), store.Keys.Order());
            Assert.All(store.Keys, key => Assert.Equal(frame, store.GetInt(key)));
            // A flush seen before the kill must have moved the frame on, while a kill during the
            // opening may leave the last one: round 0 may read 0.
            Assert.InRange(frame, awaited == EndlessWriter.Flushed ? lastFrame + 1 : lastFrame, int.MaxValue);
            lastFrame = frame;
        }
    }

    private static async Task KillWriter(SaveFolder folder, string awaitedLine, TimeSpan delay)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessWriter).Assembly.Location, folder.FullPath]);
        start.RedirectStandardOutput = true;
        using var writer = Process.Start(start)!;
        try
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
            // A null line means that the writer's output has ended, so the test fails instead of
            // reading on.
            while (await writer.StandardOutput.ReadLineAsync(patience.Token) is var line && line != awaitedLine)
                Assert.NotNull(line);
            await Task.Delay(delay);
        }
        finally
        {
            writer.Kill();
            await writer.WaitForExitAsync();
        }
    }
}
