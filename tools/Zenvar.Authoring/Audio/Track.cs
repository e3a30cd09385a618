namespace Zenvar.Authoring.Audio;

/// <summary>
/// A stereo recording that sounds are laid into, timed in beats. On a loop, whatever rings past the end is heard at the start, so the
/// seam is like any other moment of the piece.
/// </summary>
internal sealed class Track(double beats, double beatsPerMinute = 60, bool isLoop = false)
{
    private readonly double beat = 60 / beatsPerMinute;

    public double[][] Sides { get; } = [.. Enumerable.Range(0, 2).Select(_ => new double[Signal.Samples(beats * 60 / beatsPerMinute)])];

    public bool IsLoop => isLoop;

    /// <summary>Lays in a signal; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Track Add(double at, double[] signal, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = Signal.Samples(at * beat);
        var length = Sides[0].Length;
        for (var index = 0; index < signal.Length && (isLoop || start + index < length); index++)
        {
            Sides[0][(start + index) % length] += signal[index] * gain * left;
            Sides[1][(start + index) % length] += signal[index] * gain * right;
        }

        return this;
    }

    public Track Note(double at, Instrument instrument, int key, double beats, double gain, double pan = 0) =>
        Add(at, instrument(Notation.Pitch(key), beats * beat), gain, pan);

    /// <summary>Plays a phrase written in <see cref="Notation"/>.</summary>
    public Track Play(double at, Instrument instrument, string phrase, double gain = 1, double pan = 0, int octave = 0)
    {
        foreach (var note in Notation.Notes(phrase))
            Note(at + note.Start, instrument, note.Key + 12 * octave, note.Beats, gain, pan);
        return this;
    }

    /// <summary>Plays a drum pattern, four steps to the beat: <c>X</c> is a full stroke, <c>x</c> a light one.</summary>
    public Track Drum(double at, double[] drum, string pattern, double gain, double pan = 0)
    {
        foreach (var (step, stroke) in pattern.Index().Where(step => step.Item is 'X' or 'x'))
            Add(at + step / 4.0, drum, stroke == 'X' ? gain : gain / 2, pan);
        return this;
    }

    /// <summary>Puts everything laid in so far into a hall.</summary>
    public Track InHall(double wetness)
    {
        foreach (var (index, side) in Sides.Index())
            Hall.Apply(side, wetness, spread: index * 23, isLoop);
        return this;
    }
}
