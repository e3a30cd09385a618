namespace Zenvar.Game.Progression.Tutorials;

/// <summary>Puts a step on screen: the speech, or the hand on its target with a caption.</summary>
public sealed class TutorialView : Group
{
    // Above the overlay: the window that a hand points into, what keeps the pointer from the rest of it, the lights, and the caption,
    // which lies above the hand too.
    private const int windowOrder = Layers.Tutorial + 5, guardOrder = Layers.Tutorial + 6, lightOrder = Layers.Tutorial + 8;
    private const int subjectOrder = lightOrder + 1;
    private const int captionOrder = Layers.Tutorial + 25;
    private const float screenTop = 134, gap = 10;

    // The caption is as wide as the room between the board screen's corner buttons, where its chip panel stands, or narrower where
    // that leaves more in sight or stands nearer the hand, as long as its words do not run past a few short lines for it; its few
    // lines are no taller than the strip between the top bar and the board. The guide's portrait, as large as the heroes', stands
    // beside her words on a plate that cuts it off below as theirs are.
    private const float portraitInset = 6, portraitGap = 14;
    private const int mostLines = 4;
    private static readonly float[] captionWidths = [730, 600];
    private static readonly Vector2 portraitFrame = new(HeroCard.PortraitSize + 2 * portraitInset, 150);

    // Where the caption's middle may stand, the first preferred: below the top bar and a battle's title, in the middle, low, and just
    // under the top.
    // Places just clear of the content above and below it are added to these.
    private static readonly float[] captionPlaces = [310, 1000, 1450, 620];

    // The caption is placed anew while anything that its place depends on moves or changes, and for a moment after, while the words of
    // a window that has just come up settle into their places; then it stays where it is until something changes again.
    private const int framesToSettle = 30;

    private readonly LocalizationText descInfoText = Kit.Heading("", 42).Flexible();
    private readonly Node caption;
    private readonly Row card = Kit.Card();
    private readonly Dictionary<float, (float Height, int Lines)> measures = [];
    private string measured = "";
    private readonly Node targetLight = Light(), partnerLight = Light();
    private (Node Window, int FormerOrder)? lifted;
    private Node? steppedAside;
    private Node? spokenOf;
    private (Node Subject, int FormerOrder, bool FormerInput)? spotlit;
    private SKRect placed;
    private SKRect[] placedBy = [];
    private int stillFrames;

    public TutorialView()
    {
        card.Add(descInfoText);
        caption = new Row(GuidePortrait(), card.Flexible()) { Name = "Caption", Spacing = portraitGap }
            .Sized(captionWidths[0], 0).Inactive();
        (caption.InputEnabled, caption.Anchor, caption.Pivot, caption.SortingOrder) = (false, Align.Top, Align.Top, captionOrder);
        Children = [TutorialOverlay, targetLight, partnerLight, DragTutorialPoint1, DragTutorialPoint2, caption, TutorialPopup];
    }

    /// <summary>The scrim behind a hand. It keeps the pointer from all but the target, the window around it included.</summary>
    public Node TutorialOverlay { get; } = new Solid(Theme.Shade.WithAlpha(130))
    {
        Name = "TutorialOverlay",
        BlocksInput = true,
        Children = [new Group("Guard") { BlocksInput = true, SortingOrder = guardOrder }.Filling()],
    }.Filling().Inactive();

    public TutorialPopup TutorialPopup { get; } = new();

    public Node DragTutorialPoint1 { get; } = new("DragStart") { Y = 480 };

    public Node DragTutorialPoint2 { get; } = new("DragEnd") { Y = -80 };

    /// <summary>False, with nothing shown, while the step's target does not exist or a one-off hint is in the way.</summary>
    public bool TryShow(TutorialStep step, bool logsFailure)
    {
        var failure = TutorialHand.IsHintShowing ? "Tutorial hand already active: " : Place(step);
        if (failure is not null)
        {
            if (logsFailure)
                CustomDebug.Log(failure + step.ID);
            return false;
        }

        TutorialOverlay.Active = step.Type is not (TutorialStepType.Popup or TutorialStepType.Drag);
        descInfoText.Source = () => TutorialPopup.TextOf(step);
        caption.Active = step.Type != TutorialStepType.Popup && step.DescriptionCode.Length > 0;
        stillFrames = 0;
        return true;
    }

    /// <summary>Says what a one-off hint is for, away from its target. It goes with the hint's hand.</summary>
    public void Explain(string key)
    {
        descInfoText.Source = () => L.s(key);
        caption.Active = true;
        stillFrames = 0;
    }

    public void EndHint() => caption.Active = false;

    public bool IsStillValid(TutorialStep step) => step.Type switch
    {
        TutorialStepType.Popup => true,
        TutorialStepType.Drag => GameUI.instance.Active,
        TutorialStepType.ClickSource => step.goForHand is Chip source && IsFreeSource(source),
        TutorialStepType.Merge => FieldController.hintChip1 is { IsActiveInHierarchy: true } chip && chip.Parent == step.goForHand
            && FieldController.hintChip2?.Parent == TutorialHand.instance?.Partner,
        _ => step.goForHand is { IsActiveInHierarchy: true } and not Button { Interactable: false },
    };

    public void Hide(bool keepSpeech)
    {
        // A one-off hint keeps its hand and its caption until its own button takes them away.
        if (!TutorialHand.IsHintShowing)
        {
            caption.Active = false;
            TutorialHand.Remove();
        }

        if (!keepSpeech && TutorialPopup.IsOpen)
            TutorialPopup.hidePopup();
    }

    protected override void OnLateUpdate()
    {
        var hand = TutorialOverlay.Active ? TutorialHand.instance : null;
        Lift(hand?.LastTarget.Closest<Popup>() is { } popup and not (GameScreen or Panel) && popup != TutorialPopup ? popup.tween : null);
        var subject = hand is null && TutorialPopup.IsOpen ? spokenOf : null;
        Spotlight(subject);
        Shine(targetLight, hand?.LastTarget ?? subject);
        Shine(partnerLight, hand?.Partner);
        if (caption.Active)
            PlaceCaption();
        StepAside(caption.Active ? UIController.instance.CurrentScreen?.LessonSlot : null);
    }

    // The screen's slot gives way while the caption stands over it, and comes back when it leaves. It is told where the caption has
    // been placed this frame, which the caption's bounds show only once its layout has run.
    private void StepAside(Node? slot)
    {
        var over = slot is { IsActiveInHierarchy: true } && placed.IntersectsWith(slot.WorldBounds) ? slot : null;
        if (over == steppedAside)
            return;

        steppedAside?.Visible = true;
        (steppedAside = over)?.Visible = false;
    }

    private static Node GuidePortrait() => new Box(Theme.Plate(Tone.Blue) with { Radius = 24 })
    {
        Name = "Portrait",
        Size = portraitFrame,
        Children =
        [
            new Group("Crop") { ClipsChildren = true, Children = [new Picture("portraits/Guide", HeroCard.PortraitSize).At(Align.Top)] }
                .Filling(portraitInset),
        ],
    };

    // What a speech talks about, when it is one thing, shows in a light above the speech's shade; a tap on it still goes on.
    private void Spotlight(Node? subject)
    {
        if (subject == spotlit?.Subject)
            return;

        if (spotlit is var (former, order, input))
            (former.SortingOrder, former.InputEnabled) = (order, input);
        spotlit = subject is null ? null : (subject, subject.SortingOrder, subject.InputEnabled);
        if (subject is not null)
            (subject.SortingOrder, subject.InputEnabled) = (subjectOrder, false);
    }

    // A window that a hand points into keeps its colours: it is drawn above the scrim, which still takes the pointer from it.
    private void Lift(Node? window)
    {
        if (window == lifted?.Window)
            return;

        if (lifted is var (former, order))
            former.SortingOrder = order;
        lifted = window is null ? null : (window, window.SortingOrder);
        window?.SortingOrder = windowOrder;
    }

    // Whenever the target or anything else that the caption keeps clear of moves, and as its height follows its text and language. It
    // stands beside what the hand points at, in the middle, at the screen's sides or beside a control, and keeps clear of what the hand
    // points at, then of the content of the window or screen, then of the window's title, then of the screen's other controls, then of a
    // tapping hand, which passes behind its words where it must reach into it, and then of the words of the window or screen (the bars over
    // a screen lie dimmed under the overlay). Where only the screen's slot is left, which steps aside for it, it stands in the middle of
    // that, as far as the screen's edges let it. Of places that hide alike, the one whose words run fewest lines past a few wins, and of
    // those the one nearest the hand's target.
    private void PlaceCaption()
    {
        var shown = caption.WorldBounds;
        var hand = TutorialHand.instance;
        var pointed = hand is null ? [] : LessonPlacement.SeenBounds([hand.LastTarget, hand.Partner]);
        SKRect[] tapping = hand?.Reach is { IsEmpty: false } reach ? [reach] : [];
        var content = LessonPlacement.Content();
        var above = caption.Y - shown.Top;
        var (room, controls) = (LessonPlacement.Slot(), LessonPlacement.Controls());
        var header = LessonPlacement.PopupHeader().ToList();
        var sizes = captionWidths.ToDictionary(width => width, MeasureAt);
        SKRect[] dependsOn =
        [
            .. pointed, .. tapping, .. content, .. controls, .. header, room ?? SKRect.Empty,
            new(above, sizes[captionWidths[0]].Height, sizes[captionWidths[1]].Height, LessonPlacement.OpenPopup?.tween.Y ?? 0),
        ];
        (stillFrames, placedBy) = (dependsOn.SequenceEqual(placedBy) ? stillFrames + 1 : 0, dependsOn);
        if (stillFrames > framesToSettle)
            return;

        var beside = pointed.Concat(tapping).ToList();
        var (places, inSlot) = (new List<(SKRect Place, int LinesOver)>(), new List<(SKRect Place, int LinesOver)>());
        foreach (var width in captionWidths)
        {
            var (height, lines) = sizes[width];
            var linesOver = Math.Max(0, lines - mostLines);
            var lowest = Stage.Height - height - gap;
            var tops = captionPlaces.Select(y => y - height / 2 - above)
                .Concat(content.Concat(beside).Concat(controls).SelectMany(rect => new[] { rect.Top - gap - height, rect.Bottom + gap }))
                .Append(lowest).Select(top => Math.Clamp(top, screenTop, lowest)).Distinct().ToList();
            var lefts = new[] { (Stage.Width - width) / 2, gap, Stage.Width - width - gap }
                .Concat(controls.Concat(beside).SelectMany(rect => new[] { rect.Right + gap, rect.Left - gap - width }))
                .Concat(pointed.Select(rect => rect.MidX - width / 2))
                .Select(left => Math.Clamp(left, gap, Stage.Width - width - gap)).Distinct().ToList();
            places.AddRange(tops.SelectMany(top => lefts.Select(left => SKRect.Create(left, top, width, height)))
                .Where(place => room is not { } slot || !place.IntersectsWith(slot)).Select(place => (place, linesOver)));
            if (room is { } free && width <= free.Width && inSlot.Count == 0)
            {
                var middle = SKRect.Create(free.MidX - width / 2, Math.Clamp(free.MidY - height / 2, screenTop, lowest), width, height);
                inSlot.Add((middle, linesOver));
            }
        }

        // Any place over the slot sends all of it aside, so the widest in its middle stands for them, and is taken when no other place
        // is as clear.
        var words = hand is null ? [] : LessonPlacement.WordsAround(hand.LastTarget, withBars: false);
        var target = pointed is [var first, ..] ? pointed.Aggregate(first, SKRect.Union) : (SKRect?)null;
        (placed, _) = LessonPlacement.Choose([.. places, .. inSlot], place => [place.Place],
            [pointed, content, header, controls, tapping, words, room is { } slot ? [slot] : []],
            place => place.LinesOver, place => target is { } aim ? Distance(place.Place, aim) : 0);
        (caption.Size, caption.X, caption.Y) = (new(placed.Width, 0), placed.MidX - Stage.Width / 2, above + placed.Top);
    }

    private static float Distance(SKRect a, SKRect b)
    {
        var across = Math.Max(0, Math.Max(a.Left - b.Right, b.Left - a.Right));
        var down = Math.Max(0, Math.Max(a.Top - b.Bottom, b.Top - a.Bottom));
        return MathF.Sqrt(across * across + down * down);
    }

    // How tall the caption is at a width, and in how many lines its text as it is now runs there.
    private (float Height, int Lines) MeasureAt(float width)
    {
        if (measured != descInfoText.Text)
        {
            measured = descInfoText.Text;
            measures.Clear();
        }

        if (!measures.TryGetValue(width, out var measure))
        {
            var room = width - portraitFrame.X - portraitGap - card.Padding.Left - card.Padding.Right;
            var text = new TextBlock(measured, descInfoText.Style, new(room, 0), Stage.Current.TextLanguage);
            var height = Math.Max(portraitFrame.Y, text.Size.Y + card.Padding.Top + card.Padding.Bottom);
            measures[width] = measure = (height, text.LineInk(text.Size).Count());
        }

        return measure;
    }

    private static Picture Light() => new("fx/glow", 300) { Active = false, SortingOrder = lightOrder };

    private static void Shine(Node light, Node? subject)
    {
        light.Active = subject is not null;
        if (subject is not null)
            light.WorldPosition = subject.WorldCenter;
    }

    /// <returns>The reason why the step cannot show, or null.</returns>
    private string? Place(TutorialStep step)
    {
        switch (step.Type)
        {
            case TutorialStepType.Popup:
                var subject = step.About is null ? [] : UIController.instance.FindActive(step.About).ToList();
                TutorialPopup.Say(step, LessonPlacement.SeenBounds(subject));
                spokenOf = subject is [var one] ? one : null;
                return null;
            case TutorialStepType.Click:
                if (step.ButtonForClick is not { IsActiveInHierarchy: true, Interactable: true } button)
                    return "Can not find button for click in step: ";
                Point(step, button, button).AnimClickHand();
                return null;
            case TutorialStepType.Merge when (FieldController.hintChip1, FieldController.hintChip2)
                is ({ IsActiveInHierarchy: true } first, { IsActiveInHierarchy: true } second):
                if (first.Trash == Cover.Web)
                    (FieldController.hintChip1, FieldController.hintChip2) = (first, second) = (second, first);
                Point(step, first.Parent!).AnimMergeHand(second.Parent!);
                return null;
            case TutorialStepType.ClickSource when ItemsController.chips.Find(IsFreeSource) is { } source:
                CustomDebug.Log("Instantiate source click hand " + step.ID);
                Point(step, source).AnimClickHand();
                return null;
            case TutorialStepType.ClickChip when TutorialController.WoundedChip is { IsActiveInHierarchy: true } wounded:
                Point(step, wounded).AnimClickHand();
                return null;
            case TutorialStepType.Drag when GameUI.instance.Active:
                Point(step, DragTutorialPoint1).AnimDragHand();
                return null;
            default:
                return "Can not find target in step: ";
        }
    }

    private static bool IsFreeSource(Chip chip) =>
        chip is
        {
            item.isSource: true, Trash: Cover.None, IsActiveInHierarchy: true, DropAvailable: true, IsLockedChest: false, IsBubble: false,
        }
        && EnergyRefill.Current.Energy.value > 0;

    private static TutorialHand Point(TutorialStep step, Node target, Button? button = null) =>
        TutorialHand.InstantiateHand(step.goForHand = target, button, TutorialController.Instance.HideTutorial);
}
