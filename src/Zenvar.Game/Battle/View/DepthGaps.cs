namespace Zenvar.Game.Battle.View;

/// <summary>
/// The stretches of depth between the units where none stands, which the picture draws shorter than the painting does, so that the
/// room they leave goes to the rows (<see cref="DepthRoom"/>). It follows the units as they move: a gap shrinks and opens with them,
/// so nothing jumps. It is the picture's alone.
/// </summary>
/// <param name="heightAt">The height on the painting of a point on the ground at a depth.</param>
internal sealed class DepthGaps(Func<float, float> heightAt)
{
    // Depth within this of a unit, either way, is its own: a row and its neighbours' half-way marks.
    private const float reach = 1;

    // The share of a gap's height on the painting that the picture leaves out. More, and a unit that crosses it would seem to stand.
    private const float closing = .55f;

    private readonly List<float> depths = [];
    private readonly List<(float From, float To)> gaps = [];

    /// <summary>Finds the gaps between the living units, and those falling.</summary>
    public void Measure(IReadOnlyList<Unit> units)
    {
        depths.Clear();
        gaps.Clear();
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i].IsActive)
                depths.Add(units[i].Position.Y);
        }

        depths.Sort();
        for (var i = 1; i < depths.Count; i++)
        {
            if (depths[i] - depths[i - 1] > 2 * reach)
                gaps.Add((depths[i - 1] + reach, depths[i] - reach));
        }
    }

    /// <summary>How much further down than on the painting a point at the depth is drawn: the gaps nearer than it, shortened.</summary>
    public float Lift(float depth)
    {
        var empty = 0f;
        for (var i = 0; i < gaps.Count && gaps[i].From < depth; i++)
            empty += heightAt(gaps[i].From) - heightAt(Math.Min(depth, gaps[i].To));
        return empty * closing;
    }
}
