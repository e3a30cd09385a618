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
}
