namespace Zenvar.Game.Progression.Tutorials;

/// <summary>Opens the tutorial's sequences, one at a time, and moves them on as the player does what each step asks.</summary>
public sealed class TutorialController(TutorialView view) : Node, ILateInitializable
{
    public const string TUTORIAL_STEP_NUMBER = "TUTORIAL_STEP_NUMBER";

    private const int lastOpeningId = 4, lastOpeningLevel = 3;

    private const float secondsBetweenTries = .1f, secondsUntilStalled = 4;

    // The opening ends as its first fight begins, and the lesson after it waits for that fight to be won.
    private const string firstBattleStep = "FirstBattle";
    private const int levelAfterFirstFight = 2;

    private Tutorial? tutorial;
    private TutorialStep? step;
    private Routine? stepRoutine;
    private bool isStepShowing;
    private int failedTries;
    private bool battleLose;
    private Chip? woundedChip;
    private (Button Button, Action OnClick)? watched;
    private TutorialStep? pressedAhead;

    /// <summary>The controller, which initialises itself when it is asked for before its turn.</summary>
    public static TutorialController Instance => MainScene.Ready<TutorialController>();

    /// <summary>The open sequence.</summary>
    public static Tutorial? Tutorial => Current.tutorial;

    /// <summary>The open sequence's step, whether it is on screen or still waits.</summary>
    public static TutorialStep? Step => Current.step;

    /// <summary>A step or a one-off hint is on screen.</summary>
    public static bool IsShowing => Current.isStepShowing || TutorialHand.IsHintShowing;

    public static bool CanChipClick => !IsShowing || ShownStep?.Type is TutorialStepType.ClickSource or TutorialStepType.ClickChip;

    /// <summary>The step on screen. A one-off hint is no step.</summary>
    public static TutorialStep? ShownStep => Current.isStepShowing ? Current.step : null;

    /// <summary>
    /// Whether a sequence holds the screen. One whose step has long waited for a target that the player has left behind does not: another
    /// may open in its place, and it resumes when its triggers hold again.
    /// </summary>
    public static bool IsBusy => Tutorial is not null && Current.failedTries * secondsBetweenTries < secondsUntilStalled;

    public static Chip? WoundedChip { get => Current.woundedChip; set => Current.woundedChip = value; }

    public static bool BattleLose { get => Current.battleLose; set => Current.battleLose = value; }

    public List<Tutorial> Tutorials { get; } = Assets.Load<List<Tutorial>>(Tutorial.Path);

    public int Order => 8;

    public bool IsInitialized { get; private set; }

    /// <summary>Whether the last <see cref="CheckAll"/> opened a sequence.</summary>
    public bool TutorialInQueueToShow { get; private set; }

    private static TutorialController Current => MainScene.Get<TutorialController>();

    public void Initialize()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        CustomDebug.Log(FormattableString.Invariant($"Time00: {Time.Real}"));

        if (TasksController.currentLevel > lastOpeningLevel && Tutorials is [{ IsFinish: false }, ..])
            SkipAll();

        // Any other sequence that was left part-way resumes when its triggers hold again.
        if (Tutorials.Find(sequence => sequence is { Part: TutorialPart.Basic, StepId: > 0, IsFinish: false }) is { } interrupted)
            interrupted.Show(force: true);
        else
            CheckAll();
    }

    public void CheckAll()
    {
        Initialize();
        ReturnToTheFirstFight();
        TutorialInQueueToShow = Tutorials.Exists(sequence => sequence.Check());
    }

    /// <summary>Reports an action of the player, which completes the step on screen if it is of that type.</summary>
    public void CompleteStep(TutorialStepType type)
    {
        if (!IsShowing)
            return;

        if (type == TutorialStepType.ClickChip)
            woundedChip = null;
        if (type == ShownStep?.Type)
            HideTutorial();
    }

    public void HideTutorialPopupClick() => CompleteStep(TutorialStepType.Popup);

    /// <summary>Takes the step off the screen and finishes it.</summary>
    public void HideTutorial()
    {
        if (ShownStep is not { } shown)
            return;

        var speechGoesOn = shown.Type == TutorialStepType.Popup
            && tutorial!.Steps.ElementAtOrDefault(shown.Index + 1)?.Type == TutorialStepType.Popup;
        TakeDown(keepSpeech: speechGoesOn);
        FinishStep(shown);
    }

    /// <summary>Whether a step that drives the board is on screen. No popup opens meanwhile.</summary>
    public bool IsTutorialActive() => ShownStep is { DrivesBoard: true };

    public void LogTutorialState() => CustomDebug.Log("Current Tutorial State: \n\n"
        + (tutorial is null ? "" : $"Tutorial {tutorial.Part} {tutorial.ID} {tutorial.StepId}\n")
        + (step is null ? "" : $"Step {step.ID} {step.Type} {step.Index}"));

    internal void Open(Tutorial sequence)
    {
        TakeDown(keepSpeech: false);
        tutorial = sequence;
        sequence.eventsOnShow.Invoke();
        BeginStep();
    }

    /// <summary>Ends a sequence's time on screen; another sequence's step is left alone.</summary>
    internal void Close(Tutorial sequence)
    {
        if (sequence != tutorial)
            return;

        TakeDown(keepSpeech: false);
        stepRoutine?.Stop();
        Unwatch();
        (tutorial, step) = (null, null);
    }

    // A newcomer who comes back to the map with the first fight unwon (its spoils left behind, the fight lost or the game closed during
    // it) would find no lesson on it until a win: the opening takes them through its battle steps again, unless a later lesson is under
    // way. One that was ended unseen, as the camp's loot ends its own when it is taken, does not stand in the way; the lesson after the
    // opening begins only once the first fight is won, so a player who has begun or ended it is past that fight, whatever the level.
    private void ReturnToTheFirstFight()
    {
        if (tutorial is not null || TasksController.currentLevel >= levelAfterFirstFight
            || Tutorials is not [{ IsFinish: true } opening, var next, .. var later]
            || next.StepId > 0 || next.IsFinish
            || later.Exists(lesson => lesson is { StepId: > 0, IsFinish: false }))
            return;

        var again = opening.Steps.FindIndex(step => step.ID == firstBattleStep);
        if (again >= 0 && opening.Steps[again].ButtonForClick is { IsActiveInHierarchy: true })
            opening.SaveStep(again, force: true);
    }

    // For a player who has got past the opening without it: the game takes the state that the lessons would have left.
    private void SkipAll()
    {
        Tutorials.ForEach(sequence => sequence.Finish(force: false));
        foreach (var skipped in Tutorials.SelectMany(sequence => sequence.Steps))
            skipped.EventsOnShow.Invoke();
    }

    private void BeginStep()
    {
        Unwatch();
        pressedAhead = null;
        step = tutorial!.Steps[tutorial.StepId];
        (step.Index, failedTries) = (tutorial.StepId, 0);
        stepRoutine?.Stop();
        stepRoutine = StartRoutine(ShowCoroutine(tutorial, step));
    }

    // The step waits for the popups to clear and for its target to exist, and withdraws whenever its target goes, so it never traps the
    // player.
    private IEnumerable<Wait> ShowCoroutine(Tutorial sequence, TutorialStep next)
    {
        // A click step's button is followed from the moment the step is next, through its delay and its wait for the popups: a press
        // meanwhile is the player doing what it asks.
        for (var shows = Time.Game + next.delayBefore; Time.Game < shows;)
        {
            Watch(next);
            yield return Wait.Seconds((float)Math.Min(secondsBetweenTries, shows - Time.Game));
        }

        CustomDebug.Log(FormattableString.Invariant($"showTutorial {next.Index} {next.ID} delay: {next.delayBefore}"));
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        Popup[] required = [.. sequence.RequiredPopups.Select(key => UIController.instance.popups[key])];
        bool IsClear() => UIController.instance.GetQueueCount(required) <= 0;
        while (!IsClear())
        {
            Watch(next);
            var looks = Time.Real + secondsBetweenTries;
            yield return Wait.Until(() => IsClear() || Time.Real >= looks);
        }

        next.EventsOnShow.Invoke();
        while (step == next)
        {
            Watch(next);
            if (IsPassed(next))
            {
                FinishStep(next);
                yield break;
            }

            // The queue halts after a popup that this step made it drop; the step would wait for ever for those left behind.
            if (!IsClear())
                UIController.instance.UiManager.TryShowNext();

            isStepShowing = IsClear() && view.TryShow(next, logsFailure: failedTries == 0);
            failedTries = isStepShowing ? 0 : failedTries + 1;
            yield return isStepShowing
                ? Wait.Until(() => !view.IsStillValid(next) || !IsClear() || pressedAhead == next)
                : Wait.RealSeconds(secondsBetweenTries);
            TakeDown(keepSpeech: false);
        }
    }

    // A step is passed over when the player has done what it asks already, by another way or before it showed: the screen it leads to is
    // on show, its button was pressed while the step waited, or the feature that it points into says so.
    private bool IsPassed(TutorialStep next) => pressedAhead == next || next.IsDone?.Invoke() == true
        || (next.LeadsTo is not null && next.LeadsTo == UIController.instance.CurrentScreen?.FrameKey);

    // The button of a click step may come and go, as its screen or window does; the step follows the one in sight.
    private void Watch(TutorialStep next)
    {
        if (next.Type != TutorialStepType.Click || next.ButtonForClick is not { } button || watched?.Button == button)
            return;
        Unwatch();
        void OnClick() => pressedAhead = next == step ? next : pressedAhead;
        button.Clicked += OnClick;
        watched = (button, OnClick);
    }

    private void Unwatch()
    {
        if (watched is var (button, onClick))
            button.Clicked -= onClick;
        watched = null;
    }

    private void TakeDown(bool keepSpeech)
    {
        isStepShowing = false;
        view.Hide(keepSpeech);
    }

    private void FinishStep(TutorialStep finished)
    {
        var sequence = tutorial!;
        CustomDebug.Log($"finishStep {finished.Index} {finished.ID}");
        ReportStep(sequence, finished);
        SaveController.save(TUTORIAL_STEP_NUMBER, Prefs.GetInt(TUTORIAL_STEP_NUMBER, 0, StoredBounds.Count) + 1);
        if (finished.NeedSave)
            sequence.SaveStep(sequence.StepId + 1, force: false);
        else if (finished.SaveUntilNextStableStep)
            sequence.SaveStep(sequence.StepsCount, force: false);

        if (++sequence.StepId < sequence.StepsCount)
        {
            BeginStep();
            return;
        }

        sequence.Finish(force: false);
        if (sequence.ID == lastOpeningId)
            Report.TutorialCompleted();
        CheckAll();
    }

    private static void ReportStep(Tutorial sequence, TutorialStep finished)
    {
        AnalyticsController.sendEvent(ZVConstants.AC_TUTORIAL_EVENT, new()
        {
            [ZVConstants.AC_TUTORIAL_STEP] = $"{finished.Index}_{finished.ID}",
            [ZVConstants.AC_TUTORIAL_PART] = sequence.Part.ToString(),
            [ZVConstants.AC_TUTORIAL_ID] = sequence.ID,
        });
        AnalyticsService.Tutorial(finished.Index + 1);
        var (sequenceName, stepName) = ($"{sequence.Part}_{sequence.ID}", $"{finished.Index * 10:000}_{finished.ID}");
        Report.TutorialStep(sequenceName, stepName);
        CustomDebug.Log($"{sequenceName} {stepName}");
    }
}
