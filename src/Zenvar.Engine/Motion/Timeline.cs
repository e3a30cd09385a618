namespace Zenvar.Engine.Motion;

/// <summary>
/// An authored animation in game seconds: tracks that move things, and events that may carry logic, with or without a window.
/// </summary>
public sealed class Timeline
{
    private readonly List<Cue> cues = [];
    private Routine? playing;
    private float position;
    private int finishedCues;
    private int plays;

    public float Speed { get; set; } = 1;

    public bool IsPlaying => playing is { IsRunning: true };

    public Timeline At(float seconds, Action action) => Track(seconds, seconds, _ => action());

    /// <summary>Between the two moments <paramref name="apply"/> gets a progress from 0 to 1; it always gets the 1, once.</summary>
    public Timeline Track(float from, float to, Action<float> apply, Ease ease = Ease.Linear)
    {
        cues.Insert(cues.FindLastIndex(cue => cue.To <= to) + 1, new Cue(from, to, apply, ease));
        return this;
    }

    /// <summary>Plays from the start, as a routine of the node.</summary>
    public void Play(Node owner)
    {
        Stop();
        (position, finishedCues) = (0, 0);
        var play = plays;
        var routine = owner.StartRoutine(Steps(play));
        if (play == plays)
            playing = routine;
    }

    public void Stop()
    {
        playing?.Stop();
        plays++;
    }

    /// <summary>Finishes every track and fires every event still to come, in order.</summary>
    public void Skip()
    {
        if (!IsPlaying)
            return;

        playing!.Stop();
        Seek(float.MaxValue, plays);
    }

    private IEnumerable<Wait> Steps(int play)
    {
        for (Seek(0, play); play == plays && finishedCues < cues.Count; Seek(position + Ambient.Time.Delta * Speed, play))
            yield return Wait.NextFrame;
    }

    // An event may stop or restart the timeline, which ends the play that fired it.
    private void Seek(float seconds, int play)
    {
        position = seconds;
        while (play == plays && finishedCues < cues.Count && cues[finishedCues].To <= seconds)
            cues[finishedCues++].Apply(1);

        for (var i = finishedCues; play == plays && i < cues.Count; i++)
        {
            if (cues[i] is var cue && cue.From <= seconds)
                cue.Apply(cue.Ease.At((seconds - cue.From) / (cue.To - cue.From)));
        }
    }

    private sealed record Cue(float From, float To, Action<float> Apply, Ease Ease);
}
