using System.Collections.Concurrent;
using System.Reflection;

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

    private static readonly ConcurrentDictionary<string, SKRect> inkShares = new();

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

    public static IEnumerable<string> Overlaps(Driver game)
    {
        var controls = Controls(game).ToList();
        for (var i = 0; i < controls.Count; i++)
        {
            for (var j = i + 1; j < controls.Count; j++)
            {
                var (one, other) = (controls[i], controls[j]);
                if (SKRect.Intersect(one.Area, other.Area) is { Width: > slack, Height: > slack } shared)
                    yield return $"{one.Button.Path} and {other.Button.Path} share {shared.Width:F0} × {shared.Height:F0}";
            }
        }
    }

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

    /// <summary>All that a control paints, as far as its clips show it.</summary>
    private static SKRect Plate(Node control, SKRect clip)
    {
        var plate = SKRect.Empty;
        foreach (var part in control.Descendants(activeOnly: true).Prepend(control))
        {
            if (!part.Visible || part.Alpha <= 0 || Ancestors(part).TakeWhile(node => node != control).Any(node => !node.Visible))
                continue;

            foreach (var painted in Painted(part))
            {
                var shown = SKRect.Intersect(painted, clip);
                if (!shown.IsEmpty)
                    plate = plate.IsEmpty ? shown : SKRect.Union(plate, shown);
            }
        }

        return plate;
    }

    private static IEnumerable<SKRect> Painted(Node node) => !Paints(node) ? [] : node switch
    {
        Label label => label.WorldInk(),
        Picture picture => [ClipEdges.Bounds(picture, Share(picture.ArtRect, InkShare(picture.Art!)))],
        _ => [node.WorldBounds],
    };

    /// <summary>Whether a node paints anything of its own.</summary>
    public static bool Paints(Node node) => node switch
    {
        Label label => !string.IsNullOrWhiteSpace(label.Text),
        Picture picture => picture.Art is not null,
        Layout layout => layout.Background is not null,
        Button or Particles => false,
        _ => PaintsItself(node.GetType()),
    };

    private static bool PaintsItself(Type type) =>
        type.GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter), typeof(Vector2)])?.DeclaringType
        != typeof(Node);

    /// <summary>The part of an art's rectangle that holds its ink, as shares of its width and height.</summary>
    private static SKRect InkShare(string art) => inkShares.GetOrAdd(art, static key =>
    {
        const int side = 96;
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            SvgArtwork.Of(key).Paint(canvas, new Vector2(side));
        }

        var (left, top, right, bottom) = (side, side, 0, 0);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha > 40)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }

        return right <= left ? SKRect.Empty : new SKRect((float)left / side, (float)top / side, (float)right / side, (float)bottom / side);
    });

    private static SKRect Share(SKRect rect, SKRect share) => new(
        rect.Left + rect.Width * share.Left, rect.Top + rect.Height * share.Top,
        rect.Left + rect.Width * share.Right, rect.Top + rect.Height * share.Bottom);

    /// <summary>How far an area reaches past a plate on its left, top, right and bottom; the whole area for no plate.</summary>
    private static float[] Beyond(SKRect area, SKRect plate) => plate.IsEmpty
        ? [area.Width, area.Height, area.Width, area.Height]
        : [plate.Left - area.Left, plate.Top - area.Top, area.Right - plate.Right, area.Bottom - plate.Bottom];

    /// <summary>Whether a click somewhere in the area, away from the plate, reaches the control rather than something over it.</summary>
    private static bool TakesInputOutside(Driver game, (Button Button, SKRect Area, SKRect Clip) control, SKRect plate)
    {
        var area = control.Area;
        for (var y = area.Top + probeStep / 2; y < area.Bottom; y += probeStep)
        {
            for (var x = area.Left + probeStep / 2; x < area.Right; x += probeStep)
            {
                if (!plate.Contains(x, y) && game.Stage.Input.NodeAt(new(x, y))?.IsWithin(control.Button) == true)
                    return true;
            }
        }

        return false;
    }
}
