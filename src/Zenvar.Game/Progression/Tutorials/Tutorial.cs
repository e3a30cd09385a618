using System.Text.Json.Serialization;

namespace Zenvar.Game.Progression.Tutorials;

/// <summary>A scripted sequence of steps. It opens when all its triggers hold, and never again once it is finished.</summary>
public sealed class Tutorial
{
    public const int FinishedStep = 999;

    /// <summary>The file that lists them.</summary>
    public const string Path = "Tutorials";

    private int stepId = -1;

    public static bool BasicFinished => LastOfPartIsFinished(TutorialPart.Basic);

    public static bool EqFinished => LastOfPartIsFinished(TutorialPart.Equipment);

    public static bool WoundedFinished => LastOfPartIsFinished(TutorialPart.WoundedHeal);

    public int ID { get; init; }

    public TutorialPart Part { get; init; }

    public List<TutorialTrigger> triggers { get; init; } = [];

    /// <summary>The frame keys of the popups that may be open while a step shows.</summary>
    public List<string> RequiredPopups { get; init; } = [];

    public List<TutorialEvent> eventsOnShow { get; init; } = [];

    public List<TutorialStep> Steps { get; init; } = [];

    public int StepsCount => Steps.Count;

    public TutorialStep? LastStep => Steps.LastOrDefault();

    /// <summary>The index of the step to show next. It runs ahead of the stored one, which is where a restart resumes.</summary>
    [JsonIgnore]
    public int StepId { get => stepId < 0 ? stepId = Prefs.GetInt(SaveKey(ID), 0, new(0, FinishedStep)) : stepId; set => stepId = value; }

    public bool IsFinish => StepId >= StepsCount;

    public static string SaveKey(int id) => $"TUTORIAL_{id}_STEP_ID";

    /// <summary>Opens the sequence if no other is open and its time has come.</summary>
    public bool Check()
    {
        if (TutorialController.IsBusy || TutorialController.Tutorial == this || IsFinish
            || !triggers.TrueForAll(trigger => trigger.Holds()))
            return false;

        if (Part == TutorialPart.WoundedHeal && TutorialController.WoundedChip is not { IsDestroyed: false, IsWounded: true })
            return false;

        if (Part == TutorialPart.BattleLose)
        {
            if (!TutorialController.BattleLose)
                return false;
            TutorialController.BattleLose = false;
        }

        Show(force: false);
        return true;
    }

    public void Show(bool force)
    {
        if (force || !TutorialController.IsBusy)
            TutorialController.Instance.Open(this);
    }

    public void Finish(bool force)
    {
        if (force)
            RunFinishStepEvents();
        SaveStep(FinishedStep, force);
        TutorialController.Instance.Close(this);
        CustomDebug.Log($"finishTutorial {ID} {StepId}");
        StepId = FinishedStep;
        AnalyticsController.sendEvent("TutorialPartComplete", new() { ["Part"] = Part.ToString(), ["Id"] = ID });
        CustomDebug.Log("startSend TutorialPartComplete");
    }

    public void RunFinishStepEvents() => LastStep?.EventsOnShow.Invoke();

    public void SaveStep(int step, bool force)
    {
        var cached = StepId;
        SaveController.save(SaveKey(ID), step);
        StepId = force ? step : cached;
    }

    private static bool LastOfPartIsFinished(TutorialPart part) =>
        MainScene.Get<TutorialController>().Tutorials.FindLast(tutorial => tutorial.Part == part)?.IsFinish ?? false;
}
