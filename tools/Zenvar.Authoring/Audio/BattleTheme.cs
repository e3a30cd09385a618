/*
 * Composes a loop of 96 beats and yields it as one sound file. Make first lays the melodies strain
 * by strain, then walks the chords, one to a bar, while Accompany and March add their notes to the
 * same Track. That must be done before InHall and Master, which work on the track as it then
 * stands. Master sets the final loudness, so the volumes here matter only in relation to each
 * other.
 */
using static Zenvar.Authoring.Audio.Instruments;

namespace Zenvar.Authoring.Audio;

/// <summary>The music of a battle: a quick march in D minor for horns over galloping strings, three strains of eight bars.</summary>
internal sealed class BattleTheme : IRecipe
{
    private const int beatsPerBar = 4;
    private const int beatsPerStrain = 8 * beatsPerBar;

    /// <summary>
    /// A note without a number lasts one beat and a dash is a rest: the first bar is 1.5 + .5 + .5
    /// + .5 + 1 = 4. These four bars open both advance and charge, hence the closing bar line.
    /// </summary>
    private const string call = "D4:1.5 A3:.5 D4:.5 E4:.5 F4 | A4:3 G4:.5 A4:.5 | Bb4:1.5 A4:.5 F4 D4 | E4:.75 F4:.25 G4:2 - |";
    private const string advance = call + "D4:1.5 A3:.5 D4:.5 E4:.5 F4 | A4:1.5 C5:.5 A4 F4 | G4:1.5 Bb4:.5 A4 G4 | E4:2 A4:1.5";
    private const string charge = call + "F4:.75 G4:.25 A4 D5:2 | D5:1.5 C5:.5 Bb4 G4 | A4:1.5 G4:.5 E4 C#4 | D4:3";
    private const string hope = """
        F5:1.5 G5:.5 A5 C6 | G5:3 E5 | F5:1.5 E5:.5 D5 F5 | E5:3 C5 |
        D5:1.5 F5:.5 Bb5:2 | A5:1.5 G5:.5 F5 A5 | G5 Bb5 A5 G5 | E5:2 C#5 E5
        """;
    /// <summary>
    /// Needs 24 chords, one for each bar of the three strains; the last, A, leads back to the
    /// opening Dm.
    /// </summary>
    private const string harmony = "Dm Dm Bb C Dm F Gm A Dm Dm Bb C Dm Gm A Dm F C Dm Am Bb F Gm A";

    public IEnumerable<ContentFile> Make()
    {
        var track = new Track(3 * beatsPerStrain, beatsPerMinute: 136, isLoop: true)
            .Play(0, Horn, advance, 0.36, pan: -0.1)
            .Play(beatsPerStrain, Horn, charge, 0.34, pan: -0.1)
            .Play(beatsPerStrain, Flute, charge, 0.13, pan: 0.3, octave: 1)
            .Play(2 * beatsPerStrain, Flute, hope, 0.2, pan: 0.2)
            .Play(2 * beatsPerStrain, Horn, hope, 0.22, pan: -0.25, octave: -1)
            .Play(2 * beatsPerStrain, Bell, hope, 0.07, pan: 0.5, octave: 1);

        foreach (var (bar, chord) in harmony.Split(' ').Index())
        {
            Accompany(track, bar * beatsPerBar, chord);
            March(track, bar * beatsPerBar);
        }

        yield return track.InHall(0.2).Master("MusicFight", decibels: -24);
    }

    private static void Accompany(Track track, int at, string chord)
    {
        var bass = Notation.Chord(chord, lowest: 38);
        track.Note(at, Bass, bass[0], 1.5, 0.3).Note(at + 1.5, Bass, bass[0], 0.5, 0.22);
        track.Note(at + 2, Bass, bass[2], 1, 0.24).Note(at + 3, Bass, bass[0], 1, 0.24);

        var keys = Notation.Chord(chord, lowest: 48);
        for (var beat = 0; beat < beatsPerBar; beat++)
        {
            // Each beat is one long and two short strokes, at 0, 0.5 and 0.75, which makes the
            // gallop. The first alternates between two upper tones, so Chord has to supply at
            // least five.
            track.Note(at + beat, Staccato, keys[beat % 2 == 0 ? 3 : 4], 0.5, 0.2, pan: 0.45);
            track.Note(at + beat + 0.5, Staccato, keys[2], 0.25, 0.13, pan: 0.45);
            track.Note(at + beat + 0.75, Staccato, keys[2], 0.25, 0.15, pan: 0.45);
        }

        foreach (var tone in (int[])[0, 1, 2])
            track.Note(at, Strings, keys[tone + 1], beatsPerBar, 0.05, pan: -0.6 + tone * 0.2);
    }

    private static void March(Track track, int at)
    {
        // True for the bars at beats 28, 60 and 92, where the snare plays a roll into the next
        // strain.
        var endsStrain = at % beatsPerStrain == beatsPerStrain - beatsPerBar;
        // A pattern has sixteen steps to the bar, four to a beat.
        track.Drum(at, Percussion.WarDrum, "X.....x.X.......", 0.42)
            .Drum(at, Percussion.Snare, endsStrain ? "....X...xxxxXxX." : "....X..x....X.xx", 0.24, pan: -0.2)
            .Drum(at, Percussion.Shaker, "x.X.x.X.x.X.x.X.", 0.12, pan: 0.3);
        // Every fourth bar gets a fill, which starts at step 10, two and a half beats in.
        if (at % (4 * beatsPerBar) == 3 * beatsPerBar)
            track.Drum(at, Percussion.Tom, "..........X.X.xx", 0.26, pan: 0.2);
        // Marks the second and third strains, at beats 32 and 64, but not the start of the loop.
        if (at % beatsPerStrain == 0 && at > 0)
            track.Add(at, Percussion.Cymbal, 0.16, pan: -0.3);
    }
}
