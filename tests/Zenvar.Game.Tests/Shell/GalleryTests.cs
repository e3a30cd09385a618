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
        var registered = UIController.instance.popups.Keys.Concat(UIController.instance.screens.Keys);
        Assert.Equal("", string.Join(", ", registered.Except(album.Frames)));
        Assert.Equal("", string.Join('\n', album.MissingTexts.Concat(album.ClippedTexts)));
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("Board")]
    public void A_screen_left_alone_has_frames_that_allocate_nothing(string button)
    {
        using var game = new Driver(Saves.AtLevel(5));
        using var surface = SKSurface.Create(new SKImageInfo(135, 240));
        game.Tap(button);
        var allocations = Enumerable.Range(0, 400).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames();
            game.Run.Draw(surface.Canvas, new Viewport(135, 240));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToList()[200..];

        Assert.Equal("", string.Join(' ',allocations));
    }
}
