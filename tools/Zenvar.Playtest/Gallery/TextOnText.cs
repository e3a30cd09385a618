using System.Reflection;

namespace Zenvar.Playtest.Gallery;

/// <summary>
/// Finds text that lies over another text, or over a control that it is no part of, where a player sees both: in the order and within
/// the clips that the renderer draws them, with no shade or other cover of the whole screen drawn between the two.
/// </summary>
internal static class TextOnText
{
    /// <summary>How far two things may run into each other, in canvas units, before they count as one over the other.</summary>
    private const float slack = 3;

    /// <summary>Below this opacity a thing is fading in or out rather than shown.</summary>
    private const float faint = .25f;

    private static readonly SKRect stage = SKRect.Create(Stage.Width, Stage.Height);

    public static IEnumerable<string> Find(Node root)
    {
        var drawn = DrawOrder(root);
        var covers = drawn.Where(IsCover).Select(item => item.Index).ToList();
        var texts = drawn.Select(item => (Item: item, Ink: Ink(item))).Where(text => text.Ink.Count > 0).ToList();
        var plates = texts.ToDictionary(text => text.Item, text => OwnPlate(drawn, text.Item));
        for (var i = 0; i < texts.Count; i++)
        {
            for (var j = i + 1; j < texts.Count; j++)
            {
                var (lower, upper) = (texts[i], texts[j]);
                var meets = Meets(lower.Ink, upper.Ink) || Covers(plates[upper.Item], lower.Ink) || Covers(plates[lower.Item], upper.Ink);
                if (meets && Seen(covers, lower.Item, upper.Item))
                    yield return $"{Describe(upper.Item)} over {Describe(lower.Item)}";
            }
        }

        foreach (var (control, plate) in Plates(drawn))
        {
            foreach (var (text, ink) in texts)
            {
                if (!text.Node.IsWithin(control.Node) && Meets(ink, [plate]) && Seen(covers, text, control))
                {
                    yield return text.Index > control.Index
                        ? $"{Describe(text)} over the control {control.Node.Path}"
                        : $"the control {control.Node.Path} over {Describe(text)}";
                }
            }
        }
    }

    /// <summary>
    /// The nodes in the order that they are painted, each with its opacity and the part of the screen that its clips leave.
    /// </summary>
    private static List<Drawn> DrawOrder(Node root)
    {
        var drawn = new List<Drawn>();
        var lifted = new List<(Node Node, float Alpha)> { (root, 1f) };
        for (var i = 0; i < lifted.Count; i++)
            Visit(lifted[i].Node, lifted[i].Alpha, lifted[i].Node.SortingOrder, stage);
        return drawn;

        void Visit(Node node, float parentAlpha, int order, SKRect clip)
        {
            if (!node.Active || !node.Visible || node.Alpha <= 0)
                return;

            if (node.SortingOrder > order)
            {
                Lifting.Lift(lifted, node, parentAlpha);
                return;
            }

            var alpha = parentAlpha * node.Alpha;
            drawn.Add(new(drawn.Count, node, alpha, clip));
            if (node.ClipsChildren)
                clip = SKRect.Intersect(clip, node.WorldBounds);
            foreach (var child in node.Children)
                Visit(child, alpha, order, clip);
        }
    }

    /// <summary>What shows of a text's lines.</summary>
    private static List<SKRect> Ink(Drawn item)
    {
        if (item is not { Node: Label label, Alpha: > faint } || string.IsNullOrWhiteSpace(label.Text))
            return [];

        return [.. label.WorldInk().Select(line => SKRect.Intersect(line, item.Clip)).Where(line => !line.IsEmpty)];
    }

    /// <summary>
    /// The plate that a text stands on when it is that plate's only text, as a notice's or a badge's: it goes with the text over whatever
    /// it is laid on. A control's plate is the control's.
    /// </summary>
    private static List<SKRect> OwnPlate(List<Drawn> drawn, Drawn text)
    {
        var plate = text.Node.Parent;
        if (plate is null or Button || plate.Parent?.Parent is Button { Face: var face } && face == plate.Parent || !Paints(plate)
            || plate.Descendants(activeOnly: true).OfType<Label>().Count(label => !string.IsNullOrWhiteSpace(label.Text)) > 1)
            return [];

        var item = drawn.Find(item => item.Node == plate);
        return item is null ? [] : [SKRect.Intersect(plate.WorldBounds, item.Clip)];
    }

    /// <summary>Each control that paints something, with what shows of all that it paints within its own bounds.</summary>
    private static Dictionary<Drawn, SKRect> Plates(List<Drawn> drawn)
    {
        var controls = drawn.Where(item => item is { Node: Button, Alpha: > faint }).ToDictionary(item => item.Node);
        var plates = new Dictionary<Drawn, SKRect>();
        foreach (var item in drawn.Where(item => item.Alpha > faint && Paints(item.Node)))
        {
            var shown = SKRect.Intersect(item.Node.WorldBounds, item.Clip);
            if (shown.IsEmpty)
                continue;

            for (var ancestor = item.Node; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (controls.TryGetValue(ancestor, out var control))
                    plates[control] = plates.TryGetValue(control, out var plate) ? SKRect.Union(plate, shown) : shown;
            }
        }

        // A control over the whole screen, such as a shade that closes its popup, is behind all that it lies under.
        return plates.Select(plate => (plate.Key, SKRect.Intersect(plate.Value, plate.Key.Node.WorldBounds)))
            .Where(plate => !plate.Item2.IsEmpty && !Whole(plate.Item2)).ToDictionary();
    }

    private static bool Paints(Node node) => node switch
    {
        Layout layout => layout.Background is not null,
        Picture picture => picture.Art is not null,
        Label label => !string.IsNullOrWhiteSpace(label.Text),
        KitButton => false,
        _ => node.GetType().GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter), typeof(Vector2)])
            ?.DeclaringType != typeof(Node),
    };

    /// <summary>A shade or backdrop over the whole screen: what is drawn before it is behind what is drawn after it.</summary>
    private static bool IsCover(Drawn item) =>
        item.Alpha > .5f && item.Node is Solid or Graphic or Layout && Paints(item.Node)
        && Whole(SKRect.Intersect(item.Node.WorldBounds, item.Clip));

    private static bool Whole(SKRect shown) =>
        shown.Left <= slack && shown.Top <= slack && shown.Right >= Stage.Width - slack && shown.Bottom >= Stage.Height - slack;

    /// <summary>
    /// Whether the one drawn later shows over the other: no cover of the whole screen lies between them, and the lower is not in a list
    /// that passes under the upper as it scrolls, as a list does under its header.
    /// </summary>
    private static bool Seen(List<int> covers, Drawn one, Drawn other)
    {
        var (lower, upper) = one.Index < other.Index ? (one, other) : (other, one);
        if (covers.Exists(cover => cover > lower.Index && cover < upper.Index))
            return false;

        for (var list = lower.Node.Parent?.Closest<ScrollView>(); list is not null; list = list.Parent?.Closest<ScrollView>())
        {
            if (list is { ScrollEnabled: true, MaxOffset: > slack } && !upper.Node.IsWithin(list))
                return false;
        }

        return true;
    }

    private static bool Meets(List<SKRect> first, List<SKRect> second) =>
        first.Exists(a => second.Exists(b => SKRect.Intersect(a, b) is { Width: > slack, Height: > slack }));

    /// <summary>Whether a plate hides a good part of a line's height, rather than only touching its letters.</summary>
    private static bool Covers(List<SKRect> plates, List<SKRect> ink) => plates.Exists(plate => ink.Exists(line =>
        SKRect.Intersect(plate, line) is { Width: > slack } shared && shared.Height > Math.Max(slack, line.Height / 3)));

    private static string Describe(Drawn text) => $"\"{((Label)text.Node).Text}\" ({text.Node.Path})";

    private sealed record Drawn(int Index, Node Node, float Alpha, SKRect Clip);
}
