/*
 * Checks that replacing a file is all or nothing: a writer that throws halfway leaves the earlier
 * content, and the next replacement works.
 */
using Zenvar.Engine.Storage;

namespace Zenvar.Engine.Tests.Storage;

public sealed class WholeFileTests : IDisposable
{
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_write_that_fails_halfway_leaves_the_file_as_it_was_and_no_draft()
    {
        var path = folder.PathOf("schedule.json");
        WholeFile.Replace(path, stream => stream.Write("[\"the whole of the first\"]"u8));

        Assert.Throws<IOException>(() => WholeFile.Replace(path, stream =>
        {
            stream.Write("[\"the begin"u8);
            // Pushes the partial text out of the stream before the failure, so there is something
            // to clean up.
            stream.Flush();
            throw new IOException("No space left on device", 28);
        }));

        Assert.Equal("[\"the whole of the first\"]", File.ReadAllText(path));
        // The target is the only file left, so the failed attempt removed its draft.
        Assert.Equal([path], Directory.GetFiles(folder.FullPath));
        WholeFile.Replace(path, stream => stream.Write("[]"u8));
        Assert.Equal("[]", File.ReadAllText(path));
    }
}
