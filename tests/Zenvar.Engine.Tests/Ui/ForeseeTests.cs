/*
 * Checks when artwork named ahead of its use reaches the stage's foreseen list, and how a broken
 * file is reported. Each test writes an SVG into a temporary content folder, starts a routine that
 * foresees it, and runs frames by hand until the art or a fault appears. Reading may happen on a
 * helper thread, so the number of frames is not fixed and the loops are bounded by time.
 */
using System.Numerics;
using Zenvar.Engine.Content;
using Zenvar.Engine.Drawing;
using Zenvar.Engine.Motion;
using Zenvar.Engine.Scene;
using Zenvar.Engine.Ui;

namespace Zenvar.Engine.Tests.Ui;

/// <summary>
/// A screen that foresees its ways out in a window does not read their art on the main thread: a later frame foresees it.
/// </summary>
public sealed class ForeseeTests : IDisposable
{
    private const string scenery = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="0 0 200 100">
        <rect width="200" height="100" fill="#3a7"/></svg>
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zenvar-");

    public ForeseeTests()
    {
        Directory.CreateDirectory(Path.Combine(folder.FullName, "art", "scenery"));
        File.WriteAllText(Path.Combine(folder.FullName, "art", "scenery", "hills.svg"), scenery);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void Art_not_read_yet_is_foreseen_once_a_helper_has_read_it(bool readsArtAhead, bool readBefore, int framesLeftOut)
    {
        using var stage = new Stage(new StageOptions { ContentFolder = folder.FullName, ReadsArtAhead = readsArtAhead });
        // Finding the art beforehand has it read already, so the first frame can foresee it even
        // with reading ahead switched on.
        if (readBefore)
            stage.Content.Art.Find("scenery/hills");
        var foreseen = new List<(Artwork Artwork, Vector2 Size)>();
        stage.Root.Add(new Node()).StartRoutine(OpenTheScreen());

        // Frame by frame, what each frame foresaw, as the renderer takes it after the frame.
        var frames = 0;
        // The condition runs on the calling thread, so this test's thread plays the part of the
        // main thread.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            stage.Frame(1f / 60);
            frames++;
            foreseen.AddRange(stage.Foreseen);
            return foreseen.Count > 0;
        }, TimeSpan.FromSeconds(10)), "The art was never foreseen");

        // Covering 300 by 200 with art of 200 by 100 takes the larger scale, max(1.5, 2) = 2,
        // hence 400 by 200.
        Assert.Equal((SvgArtwork.Of("scenery/hills"), new Vector2(400, 200)), foreseen.Single());
        // A lower bound only, as the helper may need more frames; where none is left out, the art
        // must come in exactly the first.
        Assert.True(frames > framesLeftOut, $"Foreseen in frame {frames}");
        if (framesLeftOut == 0)
            Assert.Equal(1, frames);

        IEnumerable<Wait> OpenTheScreen()
        {
            yield return Wait.NextFrame;
            // Asked for once only, so the stage has to hold the request until the art has been
            // read.
            Picture.Foresee("scenery/hills", new Vector2(300, 200), PictureFit.Cover);
        }
    }

    [Fact]
    public void Broken_art_is_reported_by_the_frame_that_foresees_it_and_read_anew_once_mended()
    {
        var file = Path.Combine(folder.FullName, "art", "scenery", "hills.svg");
        File.WriteAllText(file, "<svg xmlns=\"http://www.w3.org/2000/svg\"><rect");
        using var stage = new Stage(new StageOptions { ContentFolder = folder.FullName, ReadsArtAhead = true });
        var faults = new List<(Exception Error, int Thread)>();
        // Notes the thread that raises the fault, to show below that it comes from the frame and
        // not from the helper.
        stage.Log.Faulted += error => faults.Add((error, Environment.CurrentManagedThreadId));
        stage.Root.Add(new Node()).StartRoutine(OpenTheScreen());

        Assert.True(SpinWait.SpinUntil(() =>
        {
            stage.Frame(1f / 60);
            // Broken art must not be handed on in any frame, including the one that reports it.
            Assert.Empty(stage.Foreseen);
            return faults.Count > 0;
        }, TimeSpan.FromSeconds(10)), "The broken art was never reported");

        var (error, thread) = Assert.Single(faults);
        Assert.IsType<ContentException>(error);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);

        File.WriteAllText(file, scenery);
        // A remembered failure would not give the mended picture's size here, so the file has to
        // be read again.
        Assert.Equal(new Vector2(200, 100), stage.Content.Art.Find("scenery/hills")?.Size);

        IEnumerable<Wait> OpenTheScreen()
        {
            yield return Wait.NextFrame;
            Picture.Foresee("scenery/hills", new Vector2(300, 200), PictureFit.Cover);
        }
    }

    public void Dispose() => folder.Delete(recursive: true);
}
