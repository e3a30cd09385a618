/*
 * Tests how SoundManager starts, mutes, caps and stops sounds, by looking at the players it
 * returns. A clip can arrive after its sound was requested, so some tests let frames or seconds
 * pass before they judge whether a player has started. The last test builds a manager of its own
 * with a single sound.
 */
namespace Zenvar.Game.Tests.Shell;

public sealed class SoundTests
{
    private static SoundManager Sounds => SoundManager.Instance;

    [Fact]
    public void Every_key_plays_and_a_sound_over_its_cap_waits_for_a_copy_to_end()
    {
        using var game = new Driver(Saves.AtLevel(1));
        // Reads the key constants by reflection; Distinct matters because a key played twice could
        // hit its cap and return null.
        var keys = typeof(SoundsKeys).GetFields().Select(field => (string)field.GetRawConstantValue()!).Distinct();
        var players = keys.Select(key => Sounds.IsMusic(key) ? Sounds.PlayMusic(key) : Sounds.PlaySound(key)).ToList();
        game.Frames(2);
        Assert.All(players, player => Assert.True(player is { HasStarted: true, IsMuted: false }));

        Assert.Null(Sounds.PlaySound(SoundsKeys.Victory));
        Assert.Contains("Try play Victory. But limit exist 1/1", game.LogLines);
        game.Wait(4);
        // After four seconds the finished players have no Config, and OfType drops those nulls,
        // which leaves the two pieces of music.
        Assert.Equal(["MainMetaMusic", "MusicFight"], players.Select(player => player!.Config?.Key).OfType<string>());
        Assert.NotNull(Sounds.PlaySound(SoundsKeys.Victory));
    }

    [Fact]
    public void The_battle_music_obeys_the_sound_switch_and_unmuting_never_overrides_the_music_switch()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var fight = Sounds.PlaySound(SoundsKeys.FightIntroSound)!;
        Sounds.SetSoundOnState(false);
        Assert.Equal((true, false), (fight.IsMuted, Sounds.CurrentMusic!.IsMuted));
        Assert.True(Sounds.PlaySound(SoundsKeys.ButtonClick)!.IsMuted);

        Sounds.SetSoundOnState(true);
        Sounds.SetMusicOnState(false);
        Sounds.MuteCurrentMusic(false);
        Assert.Equal((false, true), (fight.IsMuted, Sounds.CurrentMusic.IsMuted));
    }

    [Fact]
    public void A_clip_that_arrives_after_its_sound_was_stopped_is_not_played()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var player = Sounds.PlaySound(SoundsKeys.FightIntroSound)!;
        Sounds.StopSound(SoundsKeys.FightIntroSound);
        // The stopped player is handed out again at once, so a late clip of the first sound would
        // reach a player now serving another.
        Assert.Same(player, Sounds.PlaySound(SoundsKeys.ButtonClick));

        game.Wait(1);
        Assert.True(player is { IsDeSpawned: true, HasStarted: false });
    }

    [Fact]
    public void Stopping_a_sound_that_keeps_its_player_stops_it_once()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var kept = new AudioConfig("Kept", new(SoundsKeys.ButtonClick)) { DisposeWhenFinished = false };
        var sounds = new SoundManager(new([], [kept]), new SoundWrapper.Pool(game.Stage.Root));
        var stops = 0;
        // The handler fails on a second stop, and the check at the end proves that it ran at all.
        sounds.PlaySound("Kept")!.OnFinished += _ => Assert.Equal(1, ++stops);

        sounds.StopSound("Kept");
        Assert.Equal(1, stops);
    }
}
