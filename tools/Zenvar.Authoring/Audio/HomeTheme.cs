using static Zenvar.Authoring.Audio.Instruments;

namespace Zenvar.Authoring.Audio;

/// <summary>
/// The music of the board and the map: an easy waltz in G major for flute and harp, five strains of eight bars. The last is a lull
/// with no drums, so that a long sitting breathes before the tune comes round again; its last beat climbs back into the tune, so the
/// loop's seam sounds like the way into a strain and not like the piece starting over.
/// </summary>
internal sealed class HomeTheme : IRecipe
{
    private const int beatsPerBar = 3;
    private const int beatsPerStrain = 8 * beatsPerBar;

    private const string opening = "B4 D5 G5 | F#5:1.5 E5:.5 D5 | E5 G5 B5 | G5:2 E5 |";
    private const string question = opening + "D5:1.5 E5:.5 D5 | C5 B4:.5 A4:.5 C5 | E5 D5 C5 | A4:2 -";
    private const string answer = opening + "D5 G5 B5 | A5:1.5 G5:.5 E5 | F#5 E5:.5 F#5:.5 A5 | G5:2.5";
    private const string meadow = "B4:2 E5 | F#5:1.5 E5:.5 D5 | E5:2 G5 | D5:2 B4 | C5 E5 A5 | G5:1.5 F#5:.5 E5 | E5 G5 E5 | F#5 A5:2";
    private const string descant = "G4:3 | A4:3 | B4:2 G4 | E4:2 G4 | B4:3 | C5:3 | A4:2 C5 | B4:2.5";
    private const string lull = "E5:3 | D5:3 | C5:2 E5 | B4:3 | E5:2 G5 | D5:3 | C5 B4 A4 | D5:2.5";
    private const string lead = "D4:.2 E4:.2 F#4:.2 G4:.2 A4:.2";
    private const string harmony = "G D Em C G Am C D G D Em C G Am D G Em Bm C G Am Em C D G D Em C G Am D G C G Am Em C G Am D";

    public IEnumerable<ContentFile> Make()
    {
        var track = new Track(5 * beatsPerStrain, beatsPerMinute: 112, isLoop: true)
            .Play(0, Marimba, question, 0.42, pan: 0.1)
            .Play(0, Harp, question, 0.2, pan: 0.1)
            .Play(beatsPerStrain, Flute, answer, 0.24, pan: 0.15)
            .Play(2 * beatsPerStrain, Horn, meadow, 0.2, pan: -0.1, octave: -1)
            .Play(2 * beatsPerStrain, Bell, meadow, 0.12, pan: 0.4)
            .Play(3 * beatsPerStrain, Flute, answer, 0.22, pan: 0.15)
            .Play(3 * beatsPerStrain, Bell, answer, 0.05, pan: 0.5, octave: 1)
            .Play(3 * beatsPerStrain, Horn, descant, 0.11, pan: -0.3)
            .Play(4 * beatsPerStrain, Flute, lull, 0.2, pan: 0.15)
            .Play(4 * beatsPerStrain, Marimba, lull, 0.12, pan: -0.2, octave: -1)
            .Play(5 * beatsPerStrain - 1, Marimba, lead, 0.36, pan: 0.1)
            .Play(5 * beatsPerStrain - 1, Harp, lead, 0.18, pan: 0.1)
            .Drum(5 * beatsPerStrain - 1, Percussion.Shaker, "xxXX", 0.1, pan: 0.5);

        foreach (var (bar, chord) in harmony.Split(' ').Index())
            Accompany(track, bar * beatsPerBar, chord);
        yield return track.InHall(0.3).Master("MainMetaMusic", decibels: -24);
    }

    private static void Accompany(Track track, int at, string chord)
    {
        var bass = Notation.Chord(chord, lowest: 40);
        track.Note(at, Bass, bass[0], 2, 0.3).Note(at + 2, Bass, bass[2], 1, 0.17);

        var quiet = at < beatsPerStrain || at >= 4 * beatsPerStrain;
        var keys = Notation.Chord(chord, lowest: 50);
        foreach (var (step, tone) in ((int[])[0, 2, 3, 4, 3, 2]).Index())
            track.Note(at + step / 2.0, Harp, keys[tone], 0.5, step % 2 == 0 ? 0.13 : 0.09, pan: -0.45);
        foreach (var tone in (int[])[1, 2, 3])
            track.Note(at, Strings, keys[tone], beatsPerBar, quiet ? 0.035 : 0.055, pan: (tone - 2) * 0.6);

        track.Drum(at, Percussion.Shaker, quiet ? "....x...x..." : "x...X.x.X.x.", 0.1, pan: 0.5);
        if (at >= 2 * beatsPerStrain && !quiet)
            track.Drum(at, Percussion.Tom, "X.........x.", 0.14).Drum(at, Percussion.WoodBlock, "....x...x...", 0.1, pan: -0.3);
    }
}
