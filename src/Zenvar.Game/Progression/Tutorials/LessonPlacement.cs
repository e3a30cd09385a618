namespace Zenvar.Game.Progression.Tutorials;

/// <summary>
/// Where a lesson's words go. Of a few fixed places the first that hides nothing wins; failing that, the one that hides least of what
/// matters most, then of what matters next, and so on.
/// </summary>
public static class LessonPlacement
{
    /// <summary>
    /// The place whose parts cover least; <paramref name="partsAt"/> gives the screen rectangles that the words take there, and
    /// <paramref name="kept"/> what they keep clear of, the most important first. Of places that cover alike, the least by each of
    /// <paramref name="then"/> in turn wins (the shortest, the nearest), or else the first.
    /// </summary>
    public static T Choose<T>(
        IReadOnlyList<T> places, Func<T, IEnumerable<SKRect>> partsAt, IReadOnlyList<IReadOnlyCollection<SKRect>> kept,
        params IEnumerable<Func<T, float>> then)
    {
        var (best, least) = (places[0], (float[]?)null);
        foreach (var place in places)
        {
            var parts = partsAt(place).ToList();
            var cover = kept.Select(rects => Covered(parts, rects)).Concat(then.Select(measure => measure(place))).ToArray();
            if (least is null || Less(cover, least))
                (best, least) = (place, cover);
        }

        return best;
    }

    /// <summary>The popup on show, if any: a lesson's words then keep to its window.</summary>
    public static Popup? OpenPopup => UIController.instance.GetActivePopup() is { Active: true } popup ? popup : null;

    /// <summary>What a caption keeps clear of after what its hand points at: the open popup's window, or else the screen's.</summary>
    public static List<SKRect> Content()
    {
        if (OpenPopup is { } popup)
            return SeenBounds([WindowOf(popup) ?? popup.tween]);
        return SeenBounds(UIController.instance.CurrentScreen?.LessonContent ?? []);
    }

    /// <summary>
    /// The screen's other controls, when no popup is open; its slot among them only while the hand points into it, since otherwise it
    /// steps aside for the words.
    /// </summary>
    public static List<SKRect> Controls()
    {
        if (OpenPopup is not null || UIController.instance.CurrentScreen is not { } screen)
            return [];
        var free = Slot() is null ? null : screen.LessonSlot;
        return SeenBounds(screen.LessonControls.Where(control => control != free));
    }

    /// <summary>Where the screen's slot stands, when no popup is open and the hand points at nothing in it.</summary>
    public static SKRect? Slot()
    {
        if (OpenPopup is not null || UIController.instance.CurrentScreen?.LessonSlot is not { } slot)
            return null;

        var hand = TutorialHand.instance;
        if (hand is not null && (hand.LastTarget.IsWithin(slot) || hand.Partner?.IsWithin(slot) == true))
            return null;
        return SeenBounds([slot]) is [var bounds] ? bounds : null;
    }

    /// <summary>
    /// Where the nodes will be once their popup has slid into place, cut to what can be seen of them: the screen, and the list they
    /// scroll in. Nodes out of sight are left out.
    /// </summary>
    public static List<SKRect> SeenBounds(IEnumerable<Node?> nodes)
    {
        var seen = new List<SKRect>();
        foreach (var node in nodes)
        {
            if (node is not { IsActiveInHierarchy: true })
                continue;
            var bounds = AtRest(node);
            bounds.Intersect(node.Parent?.Closest<ScrollView>() is { } list ? AtRest(list) : SKRect.Create(Stage.Width, Stage.Height));
            if (!bounds.IsEmpty)
                seen.Add(bounds);
        }

        return seen;
    }

    /// <summary>The ribbon, the close button and the first line of the open popup's window, which the words keep clear of.</summary>
    public static IEnumerable<SKRect> PopupHeader()
    {
        if (OpenPopup is not { } popup || WindowOf(popup) is not { } dialog)
            return [];

        var subtitle = dialog.Children.FirstOrDefault(child => child is { Active: true, IgnoreLayout: false });
        return SeenBounds([dialog.Ribbon, dialog.CloseButton, subtitle]);
    }

    /// <summary>
    /// Where the words stand that are seen around a target: those of its window, or on a screen those of the screen and, unless
    /// <paramref name="withBars"/> is false, of the bars over it. The lesson's own caption and its hand do not count.
    /// </summary>
    public static List<SKRect> WordsAround(Node target, bool withBars = true)
    {
        var frame = target.Closest<Popup>();
        var words = new List<SKRect>();
        foreach (var label in Stage.Current.Root.Descendants(activeOnly: true).OfType<Label>())
        {
            var own = label.Closest<Popup>();
            if (label.Text.Length == 0 || !IsSeen(label) || label.Closest<TutorialView>() is not null
                || label.Closest<TutorialHand>() is not null
                || (own != frame && (!withBars || IsWindow(own) || IsWindow(frame))))
                continue;

            var room = label.Closest<ScrollView>()?.WorldBounds ?? SKRect.Create(Stage.Width, Stage.Height);
            words.AddRange(label.WorldInk().Select(ink => SKRect.Intersect(ink, room)).Where(ink => !ink.IsEmpty));
        }

        return words;

        static bool IsWindow(Popup? frame) => frame is not (null or GameScreen or Panel);
        static bool IsSeen(Node? node) => node is null || (node is { Visible: true, Alpha: > 0 } && IsSeen(node.Parent));
    }

    // A caption is placed every frame while it shows, so the popup's window is looked for once each time another popup comes up,
    // and again only if the one found has left the screen (a popup that swaps its content).
    private static readonly RunLocal<(Popup? Popup, Dialog? Window)> found = new();

    private static Dialog? WindowOf(Popup popup)
    {
        ref var last = ref found.Value;
        if (popup != last.Popup || last.Window is { IsActiveInHierarchy: false })
            last = (popup, popup.tween.Descendants(activeOnly: true).OfType<Dialog>().FirstOrDefault());
        return last.Window;
    }

    private static bool Less(float[] cover, float[] least)
    {
        for (var i = 0; i < cover.Length; i++)
        {
            if (cover[i] != least[i])
                return cover[i] < least[i];
        }

        return false;
    }

    private static float Covered(List<SKRect> parts, IEnumerable<SKRect> kept) =>
        parts.Sum(part => kept.Sum(rect => HandAim.Overlap(part, rect)));

    private static SKRect AtRest(Node node)
    {
        var bounds = node.WorldBounds;
        if (node.Closest<Popup>() is { } popup)
            bounds.Offset(0, -popup.tween.Y);
        return bounds;
    }
}
