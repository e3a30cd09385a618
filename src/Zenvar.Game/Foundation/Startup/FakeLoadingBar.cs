namespace Zenvar.Game.Foundation.Startup;

/// <summary>
/// One bar for tasks that report no progress of their own: each creeps towards a cap while it runs, and jumps when it is done.
/// </summary>
public sealed partial class FakeLoadingBar(Meter slider, Label description) : Node
{
    private const float almostComplete = .9f;

    private readonly List<ProgressTaskContext> context = [];

    /// <summary>Seconds of fake progress for each unit of a task's weight.</summary>
    public float baseTaskTime { get; init; } = .2f;

    public float refreshPhraseDelay { get; init; } = .4f;

    public float fakeLimit { get; init; } = .9f;

    public bool usePhrases { get; init; }

    public IReadOnlyList<string> loadingPhrases { get; init; } = [];

    public IReadOnlyList<string> almostCompletePhrases { get; init; } = [];

    public float TotalWeight => context.Sum(task => task.Weight);

    public float GlobalProgress => context.Sum(task => task.GlobalProgress(TotalWeight));

    public void AddTasks(params ProgressTaskContext[] tasks) => context.AddRange(tasks);

    public void Run()
    {
        StartRoutine(ShowProgress());
        if (usePhrases)
            After(refreshPhraseDelay, SetRandomPhrase);
    }

    /// <summary>The bar never moves back.</summary>
    public void SetProgress(float loadPercentageValue)
    {
        var value = Math.Clamp(loadPercentageValue, 0, 1);
        if (slider.Value >= value)
            return;

        slider.Value = value;
        slider.Label.Text = FormattableString.Invariant($"{value * 100:0}/100 %");
    }

    /// <summary>Shows another phrase, and schedules the next.</summary>
    public void SetRandomPhrase()
    {
        if (!usePhrases)
            return;

        if ((GlobalProgress >= almostComplete ? almostCompletePhrases : loadingPhrases).RandomObject(DecorRng.Range) is { } key)
            description.Text = L.s(key);
        After(refreshPhraseDelay, SetRandomPhrase);
    }

    private IEnumerable<Wait> ShowProgress()
    {
        foreach (var task in context)
        {
            task.OnCompleted += SetRandomPhrase;
            StartRoutine(Creep(task));
        }

        while (!context.TrueForAll(task => task.IsCompleted))
        {
            SetProgress(GlobalProgress);
            yield return Wait.NextFrame;
        }
    }

    // Only every second frame is counted.
    private IEnumerable<Wait> Creep(ProgressTaskContext task)
    {
        while (!task.IsActive)
            yield return Wait.NextFrame;

        var taskTime = baseTaskTime * task.Weight;
        for (var elapsed = 0f; elapsed < taskTime;)
        {
            yield return Wait.NextFrame;
            if (task.IsCompleted || task.IsRealObserver)
                yield break;

            elapsed += Time.Delta;
            task.FakeProgress = Math.Clamp(elapsed / taskTime, 0, fakeLimit);
            yield return Wait.NextFrame;
        }
    }
}
