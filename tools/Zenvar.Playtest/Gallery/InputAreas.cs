namespace Zenvar.Playtest.Gallery;

/// <summary>
/// Finds controls that take the pointer where they draw nothing, and controls whose areas overlap, so that a click that misses one
/// lands on another. A control's plate is all that it paints: its boxes, the ink of its pictures and of its letters.
/// </summary>
internal static class InputAreas
{
    /// <summary>How far, in canvas units, an area may run past a plate or into another before it counts.</summary>
    private const float slack = 4;

    /// <summary>The spacing of the points at which a click is tried where a control draws nothing.</summary>
    private const float probeStep = 6;

    /// <summary>Below this opacity a thing is fading rather than shown.</summary>
    private const float faint = .25f;

    public static IEnumerable<string> OutsidePlates(Driver game)
    {
        foreach (var control in Controls(game))
        {
            var plate = Plate(control.Button, control.Clip);
            var allowed = plate.IsEmpty ? plate : SKRect.Inflate(plate, slack, slack);
            var beyond = Beyond(control.Area, allowed);
            if (beyond.Max() <= 0 || !TakesInputOutside(game, control, allowed))
                continue;

            string[] sides = ["left", "top", "right", "bottom"];
            var reach = string.Join(", ", Enumerable.Range(0, 4).Where(side => beyond[side] > 0)
                .Select(side => $"{beyond[side] + slack:F0} {sides[side]}"));
            yield return plate.IsEmpty
                ? $"{control.Button.Path} takes input and draws nothing"
                : $"{control.Button.Path} takes input beyond its plate ({reach})";
        }
    }

    /// <summary>
    /// Pairs of controls where a click on what one of them paints lands on the other, which paints nothing there. Controls drawn one
    /// over the other are seen so, and a click goes to the one on top.
    /// </summary>
    public static IEnumerable<string> Overlaps(Driver game)
    {
        var controls = Controls(game).Select(control => (control.Button, Reach: Reach(control), Paint: PaintedRects(control))).ToList();
        for (var i = 0; i < controls.Count; i++)
        {
            for (var j = i + 1; j < controls.Count; j++)
            {
                var (one, other) = (controls[i], controls[j]);
                if (SKRect.Intersect(one.Reach, other.Reach) is not { Width: > slack, Height: > slack } shared)
                    continue;

                var taken = Probes(shared).Count(point => game.Stage.Input.NodeAt(point) is { } hit
                    && (Steals(hit, point, one, other) || Steals(hit, point, other, one)));
                if (taken > 0)
                    yield return $"{one.Button.Path} and {other.Button.Path} share {shared.Width:F0} × {shared.Height:F0}";
            }
        }

        static bool Steals(Node hit, Vector2 point, (Button Button, SKRect Reach, List<SKRect> Paint) taker,
            (Button Button, SKRect Reach, List<SKRect> Paint) owner) =>
            hit.IsWithin(taker.Button) && !Paints(taker.Paint, point) && Paints(owner.Paint, point);

        static bool Paints(List<SKRect> rects, Vector2 point) => rects.Exists(rect => rect.Contains(point.X, point.Y));
    }

    private static SKRect Reach((Button Button, SKRect Area, SKRect Clip) control) =>
        Plate(control.Button, control.Clip) is { IsEmpty: false } plate && !control.Button.TakesWholeArea
            ? SKRect.Intersect(plate, control.Area)
            : control.Area;

    /// <summary>
    /// The buttons that a player can click now, each with the part of the screen that its clips leave it. One that covers the whole
    /// screen, such as a shade or a "click anywhere", has no plate to aim at.
    /// </summary>
    private static IEnumerable<(Button Button, SKRect Area, SKRect Clip)> Controls(Driver game)
    {
        foreach (var button in game.Shown<Button>())
        {
            if (!Reaches(button) || Faded(button) || InMotion(button) || !game.Stage.Input.CanReach(button))
                continue;

            var clip = ClipOf(button);
            var area = SKRect.Intersect(button.WorldBounds, clip);
            if (!area.IsEmpty && !Whole(area))
                yield return (button, area, clip);
        }
    }

    private static bool Reaches(Node node)
    {
        for (Node? ancestor = node; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (!ancestor.InputEnabled)
                return false;
        }

        return true;
    }

    private static bool Faded(Node node)
    {
        var alpha = 1f;
        for (Node? ancestor = node; ancestor is not null; ancestor = ancestor.Parent)
            alpha *= ancestor.Alpha;
        return alpha <= faint;
    }

    /// <summary>A control that is sliding, growing or pulsing is passing through a size, not showing one.</summary>
    private static bool InMotion(Node node) => node.Descendants().Prepend(node).Any(part => part.IsTweening)
        || Ancestors(node).Any(ancestor => ancestor.IsTweening);

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
            yield return ancestor;
    }

    /// <summary>What the clipping ancestors leave of the screen, up to a lifted one, which escapes those above it.</summary>
    private static SKRect ClipOf(Node node)
    {
        var clip = SKRect.Create(Stage.Width, Stage.Height);
        for (var ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.ClipsChildren)
                clip = SKRect.Intersect(clip, ancestor.WorldBounds);
            if (ancestor.SortingOrder > 0)
                break;
        }

        return clip;
    }

    private static bool Whole(SKRect area) =>
        area.Left <= slack && area.Top <= slack && area.Right >= Stage.Width - slack && area.Bottom >= Stage.Height - slack;

    /// <summary>The bounds of all that a control paints, and of what it is laid over, as far as its clips show them.</summary>
    private static SKRect Plate(Button control, SKRect clip) =>
        PaintedRects((control, SKRect.Empty, clip))
            .Aggregate(SKRect.Empty, (plate, rect) => plate.IsEmpty ? rect : SKRect.Union(plate, rect));

    /// <summary>Where a control paints, and what it is laid over, as far as its clips show it.</summary>
    private static List<SKRect> PaintedRects((Button Button, SKRect Area, SKRect Clip) control)
    {
        var button = control.Button;
        var parts = button.Descendants(activeOnly: true).Prepend(button).Select(part => (part, Of: (Node)button));
        if (button.Over is { IsActiveInHierarchy: true, Visible: true } over)
            parts = parts.Concat(over.Descendants(activeOnly: true).Prepend(over).Select(part => (part, Of: over)));
        var rects = new List<SKRect>();
        foreach (var (part, of) in parts)
        {
            if (!part.Visible || part.Alpha <= 0 || Ancestors(part).TakeWhile(node => node != of).Any(node => !node.Visible))
                continue;

            rects.AddRange(part.PaintedAreas().Select(painted => SKRect.Intersect(ClipEdges.Bounds(part, painted), control.Clip))
                .Where(shown => !shown.IsEmpty));
        }

        return rects;
    }

    /// <summary>Points spread over a rectangle, at which a click is tried.</summary>
    private static IEnumerable<Vector2> Probes(SKRect area)
    {
        for (var y = area.Top + probeStep / 2; y < area.Bottom; y += probeStep)
        {
            for (var x = area.Left + probeStep / 2; x < area.Right; x += probeStep)
                yield return new(x, y);
        }
    }

    /// <summary>How far an area reaches past a plate on its left, top, right and bottom; the whole area for no plate.</summary>
    private static float[] Beyond(SKRect area, SKRect plate) => plate.IsEmpty
        ? [area.Width, area.Height, area.Width, area.Height]
        : [plate.Left - area.Left, plate.Top - area.Top, area.Right - plate.Right, area.Bottom - plate.Bottom];

    /// <summary>Whether a click somewhere in the area, away from the plate, reaches the control rather than something over it.</summary>
    private static bool TakesInputOutside(Driver game, (Button Button, SKRect Area, SKRect Clip) control, SKRect plate) =>
        Probes(control.Area).Any(point => !plate.Contains(point.X, point.Y)
            && game.Stage.Input.NodeAt(point)?.IsWithin(control.Button) == true);
}
