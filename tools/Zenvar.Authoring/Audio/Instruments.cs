/*
 * Turns a pitch and a length into the samples of one note, in methods that fit the Instrument
 * delegate and can be handed to a Track by name. Struck and plucked sounds come from Modes and
 * ignore the length. The others give Render a function of time that multiplies a harmonic tone by
 * an envelope.
 */
using static Zenvar.Authoring.Audio.Signal;

namespace Zenvar.Authoring.Audio;

/// <summary>Plays one note. Struck and plucked instruments ring out whatever the length.</summary>
internal delegate double[] Instrument(double pitch, double length);

/// <summary>The pitched instruments of a small storybook orchestra.</summary>
internal static class Instruments
{
    public static double[] Harp(double pitch, double length) =>
        Modes(pitch, (1, 1, 0.45), (2, 0.45, 0.25), (3, 0.2, 0.14), (4, 0.1, 0.08), (5, 0.05, 0.05));

    public static double[] Marimba(double pitch, double length) => Modes(pitch, (1, 1, 0.11), (4, 0.25, 0.03), (9.9, 0.06, 0.01));

    public static double[] Bell(double pitch, double length) =>
        Modes(pitch, (1, 1, 0.28), (2, 0.2, 0.2), (3.01, 0.14, 0.1), (5.4, 0.07, 0.04));

    public static double[] Coin(double pitch, double length) =>
        Modes(pitch, (1, 1, 0.08), (1.006, 0.5, 0.1), (2.32, 0.4, 0.05), (3.87, 0.2, 0.025));

    /// <summary>
    /// The extra 0.1 equals the -0.03 and 0.13 given to Hold; Horn, Strings and Bass keep the same
    /// balance, so change these numbers together. Brightness starts at 0.32 and settles towards
    /// 0.2.
    /// </summary>
    public static double[] Flute(double pitch, double length) => Render(length + 0.1, time =>
        Harmonics(Vibrato(time, pitch, 0.005), 0.2 + 0.12 * Math.Exp(-time / 0.08)) * Hold(time, 0.045, length - 0.03, 0.13));

    /// <summary>Brass opens up as the breath arrives, which is most of what makes it sound like brass.</summary>
    public static double[] Horn(double pitch, double length) => Render(length + 0.07, time =>
    {
        var breath = Hold(time, 0.035, length - 0.03, 0.1);
        var brightness = breath * (0.56 + 0.14 * Math.Exp(-time / 0.15));
        // A second, quieter player, slightly sharp and without vibrato, thickens the tone.
        var section = Harmonics(Vibrato(time, pitch, 0.004), brightness) + 0.4 * Harmonics(pitch * 1.003 * time + 0.2, brightness);
        return 0.6 * breath * section;
    });

    public static double[] Strings(double pitch, double length) => Render(length + 0.4, time =>
        Ensemble(pitch, time, 0.5) * Hold(time, 0.35, length, 0.4));

    /// <summary>
    /// Renders 0.3 whatever the length, so a longer note in a score does not sound longer.
    /// </summary>
    public static double[] Staccato(double pitch, double length) => Render(0.3, time =>
        Ensemble(pitch, time, 0.45 + 0.3 * Math.Exp(-time / 0.08)) * Strike(time, 0.08, attack: 0.01));

    public static double[] Bass(double pitch, double length) => Render(length + 0.05, time =>
        Harmonics(pitch * time, 0.3 + 0.3 * Math.Exp(-time / 0.1)) * Strike(time, 0.7) * Hold(time, 0.008, length - 0.03, 0.08));

    /// <summary>
    /// Three players, two of them slightly out of tune: pitch 440 is joined by 441.76 and 438.02.
    /// The offsets 0.3 and 0.7 keep them from starting in step, and the weights add up to 1.
    /// </summary>
    private static double Ensemble(double pitch, double time, double brightness) =>
        0.5 * Harmonics(pitch * time, brightness)
        + 0.25 * Harmonics(pitch * 1.004 * time + 0.3, brightness)
        + 0.25 * Harmonics(pitch * 0.9955 * time + 0.7, brightness);
}
