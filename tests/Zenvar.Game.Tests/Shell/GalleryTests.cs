/*
 * Opens the game's screens and popups to look for missing, clipped or overlapping texts, and tests
 * the detectors of such flaws on small planted layouts. Each detector test picks its layout by a
 * row's name, adds it to the stage, runs frames so that it is laid out, and compares the findings
 * with the row's flags. The last arm of each switch takes any name that no other arm matches, so a
 * new row needs an arm of its own.
 */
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
        // Joining the leftovers into one string makes a failure name the frames that no tour
        // visited, where a bare count would hide them.
        Assert.Equal("", string.Join(", ", registered.Except(album.Frames)));
        Assert.Equal("", string.Join('\n', album.MissingTexts.Concat(album.ClippedTexts).Concat(album.TextOverlaps)));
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
        // The "moving" row shares the frame of "clip", so only the tween started later can tell
        // them apart. The two vertical lists differ only in ScrollEnabled, and the list along X
        // cannot bring up a line that lies below its edge.
        Node frame = edge switch
        {
            "clip" or "moving" => new Node { ClipsChildren = true, Size = new(500, 60), Children = [text.At(Align.TopLeft)] },
            "list across its axis" => new ScrollView(new Column(text), Axes.X) { Size = new(500, 60) },
            "screen" => new Node { Size = new(500, 60), Children = [text.At(Align.TopLeft)] },
            _ => new ScrollView(new Column(text)) { Size = new(500, 60), ScrollEnabled = edge == "list that scrolls on" },
        };
        // The frame of the "screen" row clips nothing itself; standing 60 units high at the
        // bottom, it lets the second line run over the edge of the stage.
        game.Stage.Root.Add(frame.At(edge == "screen" ? Align.Bottom : Align.Center));
        game.Frames();
        // The tween starts after the frames and none follows, so the text is still cut exactly as
        // in "clip" and only its running motion excuses it.
        if (edge == "moving")
            text.TweenX(100, seconds: 1);

        Assert.Equal(counts, ClipEdges.CutsLetters(text));
    }

    public static TheoryData<string, bool> Layings => new()
    {
        { "text on text", true },
        { "text on another control", true },
        { "text on its own control", false },
        { "a note's plate on a text", true },
        { "a shade between", false },
        { "a list that scrolls under a header", false },
        { "apart", false },
    };

    /// <summary>A text laid in one of several ways over a caption, a control or a list of captions, 60 units across.</summary>
    [Theory]
    [MemberData(nameof(Layings))]
    public void Text_laid_over_text_or_a_control_counts_unless_covered_or_scrolled_under(string laying, bool counts)
    {
        using var game = new Driver(Saves.New);
        // Over a backdrop of its own, which hides the game below.
        var root = game.Stage.Root.Add(new Node
        {
            SortingOrder = Layers.Tutorial + 50, Stretch = Axes.Both, Children = [new Solid(Theme.Backdrop) { Stretch = Axes.Both }],
        });
        var upper = new Label("Over it", Theme.Body) { Size = new(300, 60) };
        Button Control(params Node[] face) => new("Control", null, [new Box(Theme.Card) { Size = new(300, 90) }, .. face])
        {
            Size = new(300, 90),
        };
        var lower = new Label("Under it", Theme.Body) { Size = new(300, 60) };
        // Heights are measured from the shared middle. The lower caption spans -30 to 30, and the
        // upper one -20 to 40 when laid on it but 170 to 230 when apart. The note's plate spans
        // -75 to 15 and so hides most of the caption. The list holds twenty rows of 60 units, 1200
        // in all, so its rows can pass under the header.
        Node[] laid = laying switch
        {
            "text on text" => [lower, upper.At(Align.Center, 40, 10)],
            "text on another control" => [Control(), upper],
            "text on its own control" => [Control(upper)],
            "a note's plate on a text" => [lower, new Box(Theme.Pill) { Size = new(400, 90), Y = -30, Children = [upper.At(Align.Top)] }],
            "a shade between" => [lower, new Solid(Theme.Backdrop) { Stretch = Axes.Both }, upper],
            "a list that scrolls under a header" => [Kit.List(new Column([.. Enumerable.Range(0, 20).Select(i => new Label($"Row {i}",
                Theme.Body) { Size = new(300, 60) })]), 300), upper.At(Align.Center, 0, -120)],
            _ => [lower, upper.At(Align.Center, 0, 200)],
        };
        root.AddRange(laid);
        game.Frames();

        // Only findings that name the upper text count, so whatever else is found on the stage
        // cannot decide a row.
        Assert.Equal(counts, TextOnText.Find(game.Stage.Root).Any(found => found.Contains("Over it", StringComparison.Ordinal)));
    }

    public static TheoryData<string, bool, bool> Controls => new()
    {
        { "on its plate", false, false },
        { "laid out wider than its plate", false, false },
        { "over the drawing that it stands for", false, false },
        { "drawing nothing", true, false },
        { "taking the whole area around a small plate", true, false },
        { "taking the whole area over another control", true, true },
    };

    /// <summary>A control of 600 × 300 units, or the plate of 300 × 90 that it is laid on, in one of several ways.</summary>
    [Theory]
    [MemberData(nameof(Controls))]
    public void A_control_counts_where_it_takes_input_off_its_plate_or_over_another(string laying, bool outside, bool overlaps)
    {
        using var game = new Driver(Saves.New);
        var root = Cover(game);
        Box Plate() => new(Theme.Card) { Size = new(300, 90) };
        var drawing = Plate();
        // The button is laid out at 600 × 300 whatever its face, so a plate of 300 × 90 leaves an
        // empty rim around it. That rim counts as a flaw only when TakesWholeArea makes it take
        // input.
        Button Planted(bool whole, Node? over, params Node[] face) =>
            new("Planted", null, face) { Size = new(600, 300), TakesWholeArea = whole, Over = over };
        // In the last arm the planted control spans -320 to -20 from the middle and the other one
        // -45 to 45. They share 25 units, which leaves the other's middle free and must still be
        // reported as an overlap.
        Node[] laid = laying switch
        {
            "on its plate" => [new Button("Planted", null, new Box(Theme.Card) { Stretch = Axes.Both }) { Size = new(600, 300) }],
            "laid out wider than its plate" => [Planted(false, null, Plate())],
            "over the drawing that it stands for" => [drawing, Planted(false, drawing).Sized(300, 90)],
            "drawing nothing" => [Planted(false, null)],
            "taking the whole area around a small plate" => [Planted(true, null, Plate())],
            // Over the top of the other control, short of its middle.
            _ => [new Button("Other", null, Plate()) { Size = new(300, 90) },
                Planted(true, null, Plate().At(Align.Top)).With(it => it.Y = -170)],
        };
        root.AddRange(laid);
        game.Frames();

        var checks = new FitChecks();
        checks.Look(game, laying);
        Assert.Equal((outside, overlaps), (Found(checks.InputOutsidePlates), Found(checks.InputOverlaps)));
    }

    public static TheoryData<string, bool, bool> Labels => new()
    {
        { "with room", false, false },
        { "in too small a room", true, false },
        { "across its whole plate", false, true },
    };

    /// <summary>A caption of 50 units written on a plate of 400 × 100 units, with or without the room that it needs.</summary>
    [Theory]
    [MemberData(nameof(Labels))]
    public void A_label_counts_when_it_is_shrunk_far_below_its_size_or_runs_into_its_plates_edge(string room, bool shrunk, bool edge)
    {
        using var game = new Driver(Saves.New);
        // The margins of 60 and 12 leave 280 × 76 units of the 400 × 100 plate. The short word
        // fits there, but the long caption may not wrap and has to shrink. Without margins the
        // text may use the whole width, so it reaches the rim instead of shrinking far.
        var (text, margin) = room switch
        {
            "with room" => ("Planted", new Insets(60, 12)),
            "in too small a room" => ("Planted, too long for here", new Insets(60, 12)),
            _ => ("Planted at the rim", default(Insets)),
        };
        var label = new Label(text, Theme.Caption with { FontSize = 50, Wrap = false }).Filling(margin);
        Cover(game).Add(new Box(Theme.Card) { Size = new(400, 100), Children = [label] });
        game.Frames();

        var checks = new FitChecks();
        checks.Look(game, room);
        Assert.Equal((shrunk, edge), (Found(checks.ShrunkLabels), Found(checks.EdgeLabels)));
    }

    /// <summary>
    /// Planted controls and captions carry this word in their names or texts, which keeps flaws of
    /// other nodes out of the result; a new row must carry it too.
    /// </summary>
    private static bool Found(IEnumerable<string> flaws) => flaws.Any(flaw => flaw.Contains("Planted", StringComparison.Ordinal));

    /// <summary>A layer over the whole game, which takes the pointer wherever nothing on it does.</summary>
    private static Node Cover(Driver game) => game.Stage.Root.Add(new Node
    {
        SortingOrder = Layers.Tutorial + 50, Stretch = Axes.Both, BlocksInput = true,
        Children = [new Solid(Theme.Backdrop) { Stretch = Axes.Both }],
    });
}
