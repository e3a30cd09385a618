using Zenvar.Playtest;
using Zenvar.Playtest.Gallery;

namespace Zenvar.Game.Tests.Shell;

public sealed class GalleryTests
{
    [Fact]
    public void Every_screen_and_popup_opens_with_whole_texts()
    {
        var album = new Album(new DriverOptions(), "de", folder: null, width: 135);
        foreach (var tour in Discovery.All<ITour>())
            album.Visit(tour);

        using var game = new Driver(new DriverOptions { Environment = EnvironmentType.Debug });
        // Popups that stand outside the queue, such as the save notice, count as well as the registered frames.
        var registered = UIController.instance.popups.Keys.Concat(UIController.instance.screens.Keys)
            .Concat(game.Stage.Root.Descendants().OfType<Popup>().Select(popup => popup.FrameKey));
        Assert.Equal("", string.Join(", ", registered.Except(album.Frames)));
        Assert.Equal("", string.Join('\n', album.MissingTexts.Concat(album.ClippedTexts)));
    }

    public static TheoryData<string, bool> Edges => new()
    {
        { "clip", true },
        { "list that scrolls on", false },
        { "list that does not scroll", true },
        { "list across its axis", true },
        { "moving", false },
        { "screen", true },
    };

    /// <summary>Two lines of text under an edge that runs through the second line, 60 units below the top of the first.</summary>
    [Theory]
    [MemberData(nameof(Edges))]
    public void A_line_cut_across_counts_unless_scrolling_or_motion_bring_it_whole(string edge, bool counts)
    {
        using var game = new Driver(Saves.New);
        var text = new Label("First line\nsecond line", Theme.Body) { Size = new(400, 0) };
        Node frame = edge switch
        {
            "clip" or "moving" => new Node { ClipsChildren = true, Size = new(500, 60), Children = [text.At(Align.TopLeft)] },
            "list across its axis" => new ScrollView(new Column(text), Axes.X) { Size = new(500, 60) },
            "screen" => new Node { Size = new(500, 60), Children = [text.At(Align.TopLeft)] },
            _ => new ScrollView(new Column(text)) { Size = new(500, 60), ScrollEnabled = edge == "list that scrolls on" },
        };
        game.Stage.Root.Add(frame.At(edge == "screen" ? Align.Bottom : Align.Center));
        game.Frames();
        if (edge == "moving")
            text.TweenX(100, seconds: 1);

        Assert.Equal(counts, ClipEdges.CutsLetters(text));
    }
}
