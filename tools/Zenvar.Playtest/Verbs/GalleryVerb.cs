using System.CommandLine;
using Zenvar.Playtest.Gallery;

namespace Zenvar.Playtest.Verbs;

internal sealed class GalleryVerb : Verb
{
    private readonly Argument<string> folder = new("dir") { Description = "Where the pictures go" };
    private readonly Option<string> language;
    private readonly Option<string> only;
    private readonly Option<int> width;

    public GalleryVerb() : base("gallery", "Write a picture of every screen and popup, and contact sheets of all art")
    {
        Add(folder);
        language = Option("--language", "A language code", "en");
        only = Option("--only", "Only the tours whose name holds this text", "");
        width = Option("--width", "The width of the pictures", 540);
    }

    protected override (object Figures, bool Succeeded) Run(ParseResult arguments, DriverOptions options)
    {
        var album = new Album(options, arguments.GetRequiredValue(language), arguments.GetRequiredValue(folder), arguments.GetValue(width));
        foreach (var tour in Discovery.All<ITour>().Where(tour => tour.GetType().Name.Contains(arguments.GetValue(only)!, StringComparison.OrdinalIgnoreCase)))
            album.Visit(tour);

        foreach (var flaw in album.MissingTexts.Concat(album.MissingGlyphs).Concat(album.ClippedTexts))
            Console.Error.WriteLine(flaw);
        return (new
        {
            pictures = album.Pictures,
            missingTexts = album.MissingTexts.Count,
            missingGlyphs = album.MissingGlyphs.Count,
            clippedTexts = album.ClippedTexts.Count,
        }, true);
    }
}
