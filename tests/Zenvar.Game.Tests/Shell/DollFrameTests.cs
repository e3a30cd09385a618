namespace Zenvar.Game.Tests.Shell;

public sealed class DollFrameTests
{
    // A figure of two layers that no other test reads, so that its layers are surely read here, off the main thread.
    private const string puppet = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">
        <g id="body" data-pivot="50 90"><rect x="40" y="40" width="20" height="50" fill="#808080"/></g>
        <g id="weapon" data-pivot="50 50"><rect x="50" y="45" width="45" height="10" fill="#ff0000"/></g>
        </svg>
        """;

    [Fact]
    public void A_figure_read_ahead_stands_in_its_whole_picture_until_its_layers_are_in_and_then_takes_its_pose()
    {
        var folder = Directory.CreateTempSubdirectory("zenvar-");
        Directory.CreateDirectory(Path.Combine(folder.FullName, "art", "units"));
        var art = $"units/Puppet{Guid.NewGuid():N}";
        File.WriteAllText(Path.Combine(folder.FullName, "art", art + ".svg"), puppet);
        using var stage = new Stage(new StageOptions { ContentFolder = folder.FullName, ReadsArtAhead = true });
        var look = new DollFrame.Look(art, IsFoe: false, FacesLeft: false, Grey: false, DollPose.Strike, Frame: 5);

        var standIn = DollFrame.Showable(look);
        Assert.Equal((art, DollPose.Still), (standIn.Art, standIn.Pose));
        // A figure whose layers arrive stands in for the rest of that frame, so the frames go on while it waits.
        Assert.True(System.Threading.SpinWait.SpinUntil(() =>
        {
            stage.Frame(1f / 60);
            return DollFrame.Showable(look) == look;
        }, TimeSpan.FromSeconds(10)), "The layers were never read");

        // Mid-blow the weapon is swung round its pivot, away from where the whole picture has it.
        Assert.NotEqual(Painted(DollFrame.Of(standIn)), Painted(DollFrame.Of(look)));
        Assert.Equal(Painted(DollFrame.Of(standIn)), Painted(DollFrame.Of(look with { Frame = 0 })));
        folder.Delete(recursive: true);
    }

    private static byte[] Painted(Artwork art)
    {
        using var bitmap = new SKBitmap(100, 100);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            art.Paint(canvas, new(100, 100));
        }

        return bitmap.Bytes;
    }
}
