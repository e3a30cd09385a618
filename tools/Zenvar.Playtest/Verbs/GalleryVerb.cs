/*
 * Walks the chosen tours with one Album, which gathers pictures and flaws in the texts and layout,
 * and then prints each flaw and returns the counts. With --timed, an OpeningTimes is handed to the
 * album as well, and the slow openings are printed and added to the figures. Neither flaws nor
 * slow openings fail the verb, so a caller has to read the figures.
 */
using System.CommandLine;
using Zenvar.Playtest.Gallery;

namespace Zenvar.Playtest.Verbs;

internal sealed class GalleryVerb : Verb
{
    /// <summary>Two frames at 60 a second: a player sees a longer one as a stutter.</summary>
    private const double slowOpeningMs = 33;

    private readonly Argument<string> folder = new("dir") { Description = "Where the pictures go" };
    private readonly Option<string> language;
    private readonly Option<string> only;
    private readonly Option<int> width;
    private readonly Option<bool> timed;

    public GalleryVerb() : base("gallery", "Write a picture of every screen and popup, and contact sheets of all art")
    {
        Add(folder);
        language = Option("--language", "A language code", "en");
        only = Option("--only", "Only the tours whose name holds this text", "");
        width = Option("--width", "The width of the pictures", 540);
        timed = Option("--timed", "Draw every frame, and time the first frames of each screen and popup as it opens", false);
    }

    protected override (object Figures, bool Succeeded) Run(ParseResult arguments, DriverOptions options)
    {
        // Null stands for an untimed run from here on: no warm-up, an empty list of openings and
        // the shorter figures.
        var openings = arguments.GetValue(timed) ? new OpeningTimes() : null;
        if (openings is not null)
            GameRun.WarmUp();
        var album = new Album(
            options, arguments.GetRequiredValue(language), arguments.GetRequiredValue(folder), arguments.GetValue(width), openings);
        // The name compared is that of the tour's class, in any case. The default empty text is
        // part of every name, so all tours are visited.
        foreach (var tour in Discovery.All<ITour>()
            .Where(tour => tour.GetType().Name.Contains(arguments.GetValue(only)!, StringComparison.OrdinalIgnoreCase)))
            album.Visit(tour);

        // Joined only after the last tour, when the album's lists hold what all the tours found.
        var flaws = album.MissingTexts.Concat(album.MissingGlyphs).Concat(album.ClippedTexts).Concat(album.TextOverlaps)
            .Concat(album.Fits.All);
        foreach (var flaw in flaws)
            Console.Error.WriteLine(flaw);
        // Sorted with the longest first, which the printed order and the slowest figure, taken
        // from the first entry, both rely on.
        var slowest = openings?.Slowest.OrderByDescending(view => view.Value).ToList() ?? [];
        // Only an opening above the limit is slow: one of exactly 33 ms is not printed, and the
        // count in the figures draws the same line.
        foreach (var (view, milliseconds) in slowest.Where(view => view.Value > slowOpeningMs))
            Console.Error.WriteLine($"slow opening: {view} {milliseconds:F1} ms");
        var figures = new
        {
            pictures = album.Pictures,
            missingTexts = album.MissingTexts.Count,
            missingGlyphs = album.MissingGlyphs.Count,
            clippedTexts = album.ClippedTexts.Count,
            textOverlaps = album.TextOverlaps.Count,
            inputOutsidePlates = album.Fits.InputOutsidePlates.Count,
            inputOverlaps = album.Fits.InputOverlaps.Count,
            shrunkLabels = album.Fits.ShrunkLabels.Count,
            edgeLabels = album.Fits.EdgeLabels.Count,
        };
        // The figures are named again one by one so that the opening times stand on the same level
        // as them, and a reader finds each count in the same place with or without --timed.
        return (openings is null ? figures : new
        {
            figures.pictures,
            figures.missingTexts,
            figures.missingGlyphs,
            figures.clippedTexts,
            figures.textOverlaps,
            figures.inputOutsidePlates,
            figures.inputOverlaps,
            figures.shrunkLabels,
            figures.edgeLabels,
            openings = slowest.Count,
            slowOpenings = slowest.Count(view => view.Value > slowOpeningMs),
            slowestOpeningMs = slowest.Count > 0 ? Math.Round(slowest[0].Value, 1) : 0,
            openingMs = slowest.ToDictionary(view => view.Key, view => Math.Round(view.Value, 1)),
        }, true);
    }
}
