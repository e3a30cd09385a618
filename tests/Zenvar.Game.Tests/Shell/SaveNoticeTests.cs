/*
 * Replaces the save of a stopped game with plain text and checks that the next start tells the
 * player and restores the backup.
 */
namespace Zenvar.Game.Tests.Shell;

public sealed class SaveNoticeTests
{
    [Fact]
    public void The_player_is_told_of_a_damaged_save_and_plays_on_from_the_backup()
    {
        var folder = Directory.CreateTempSubdirectory("zenvar-");
        using (var game = new Driver(new DriverOptions { DataDirectory = folder.FullName }))
        {
            // Sound is switched off before the quit so that the backup can be told from a fresh
            // save, in which sound is on.
            SoundManager.Instance.SetSoundOnState(false);
            game.Quit();
            File.WriteAllText(Path.Combine(folder.FullName, "save.db"), "not a save");
            game.Start();
            game.Wait(1);
            Assert.Contains(game.Texts, text => text.Contains("last good copy"));
            Assert.False(SoundManager.Instance.IsSoundOn);

            game.Tap("Ok");
            game.Wait(1);
            Assert.DoesNotContain(game.Texts, text => text.Contains("last good copy"));
        }

        folder.Delete(recursive: true);
    }
}
