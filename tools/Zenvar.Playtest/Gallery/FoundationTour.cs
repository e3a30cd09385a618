namespace Zenvar.Playtest.Gallery;

internal sealed class FoundationTour : ITour
{
    public void Walk(Album album)
    {
        var game = album.Start(Saves.AtLevel(1));
        OmbrelSdk.Instance.Pages.ShowRate(5);
        album.Snap("publisher_rate", after: .1f);
        // Taken as soon as the loading screen stands, rather than once the loading is over.
        game.Run.Reload();
        album.Snap("loading", after: .05f);

        // In a folder of its own, which the support page names.
        game = album.Start(Saves.AtLevel(5), onDisk: true);
        OmbrelSdk.Instance.Pages.ShowSupport("");
        album.Snap("publisher_support", after: .1f);
        game.Tap("SdkDialog/Ok");
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataDirectory, "save.db"), "not a save");
        game.Start();
        album.Snap("save_notice");

        game.Quit();
        SaveSql.Run(game.DataDirectory, """
            CREATE TRIGGER refused BEFORE UPDATE ON prefs WHEN new.key = 'SESSIONS_COUNT' BEGIN SELECT raise(ABORT, 'no'); END
            """);
        game.Start();
        album.Snap("save_write_failed");
    }
}
