using Zenvar.Engine.Diagnostics;
using Zenvar.Engine.Tests.Storage;

namespace Zenvar.Engine.Tests.Diagnostics;

public sealed class CappedFileTests : IDisposable
{
    private readonly SaveFolder folder = new();

    /// <summary>A long play's log never outgrows its cap: a full file becomes the old one, in whole lines, and a new one begins.</summary>
    [Fact]
    public void A_full_log_becomes_the_old_one_and_starts_afresh()
    {
        var path = folder.PathOf("game.log");
        using (var log = new CappedFile(path, cap: 40))
        {
            for (var line = 1; line <= 9; line++)
                log.AppendLine($"line {line}");
        }

        Assert.Equal(["line 6", "line 7", "line 8", "line 9"], File.ReadAllLines(path));
        Assert.Equal(["line 1", "line 2", "line 3", "line 4", "line 5"], File.ReadAllLines(path + ".old"));
    }

    public void Dispose() => folder.Dispose();
}
