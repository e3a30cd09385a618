namespace Zenvar.Game.Shell.Widgets;

/// <summary>A list that completes the tutorial's drag step once the player has scrolled it far enough, by drag or by wheel.</summary>
public sealed class ScrollRectExtended : ScrollView
{
    private const int y = 100;

    private float startY;

    public ScrollRectExtended(Node content) : base(content) => Scrolled += ReportDrag;

    public override void OnDrag(Pointer pointer)
    {
        if (TutorialController.ShownStep?.Type == TutorialStepType.Drag)
            TutorialHand.HideHand();
        base.OnDrag(pointer);
    }

    public override void OnEndDrag(Pointer pointer)
    {
        base.OnEndDrag(pointer);
        CustomDebug.Log("End Drag, can Drag: ");
        if (TutorialController.ShownStep?.Type == TutorialStepType.Drag)
            TutorialHand.ResumeHand();
    }

    protected override void OnWake() => startY = Offset;

    private void ReportDrag()
    {
        if (Offset - startY >= y)
            TutorialController.Instance.CompleteStep(TutorialStepType.Drag);
    }
}
