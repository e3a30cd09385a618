namespace Zenvar.Game.Tests.Progression;

public sealed class LessonPlacementTests
{
    // Three places side by side on a row, left to right.
    private static readonly SKRect[] places = [new(0, 0, 100, 50), new(200, 0, 300, 50), new(400, 0, 500, 50)];

    // What the words keep clear of, the most important first, and where the hand's target stands, if anywhere.
    public static TheoryData<string, SKRect[][], SKRect?, int> Cases => new()
    {
        { "the first place that hides nothing", [[new(0, 0, 10, 10)]], null, 1 },
        { "the first of places alike, with no target", [[new(0, 100, 10, 110)]], null, 0 },
        {
            "the least hidden of what matters most",
            [[new(0, 0, 100, 50), new(200, 0, 300, 10), new(400, 0, 500, 50)], [new(250, 0, 300, 50)]], null, 1
        },
        { "what matters next, once the first is alike", [[], [new(0, 0, 100, 50), new(200, 0, 300, 50)]], null, 2 },
        { "the nearest to the target, of places alike", [[new(0, 0, 10, 10)]], new SKRect(450, 100, 460, 110), 2 },
        { "clear before near", [[new(400, 0, 500, 50)]], new SKRect(450, 100, 460, 110), 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Words_take_the_place_that_hides_least_of_what_matters_most(
        string rule, SKRect[][] kept, SKRect? target, int expected)
    {
        var chosen = LessonPlacement.Choose(places, place => [place], [.. kept.Select(rects => (IReadOnlyCollection<SKRect>)rects)],
            target is { } near ? [place => Distance(place, near)] : []);

        Assert.True(places[expected] == chosen, $"{rule}: took {Array.IndexOf(places, chosen)}");
    }

    // A tapping hand hides no word beside its target when another way in leaves them all in sight, and the screen's edge cuts no
    // more than half of it, wherever the target stands.
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(540, 960, true)]
    [InlineData(540, 1900, true)]
    [InlineData(1070, 960, true)]
    [InlineData(10, 10, false)]
    public void A_tapping_hand_keeps_clear_of_the_words_beside_its_target_and_on_the_screen(float x, float y, bool wordBelow)
    {
        var target = new SKRect(x - 40, y - 40, x + 40, y + 40);
        SKRect[] words = wordBelow ? [new(x - 150, y + 45, x + 150, y + 95)] : [];

        var (tip, approach) = HandAim.Aim(target, [], words);

        var body = HandAim.Tapping(tip, approach);
        var shown = SKRect.Intersect(body, SKRect.Create(Stage.Width, Stage.Height));
        Assert.True(target.Contains(tip.X, tip.Y), $"points at {tip}");
        Assert.DoesNotContain(words, word => word.IntersectsWith(body));
        Assert.True(shown.Width * shown.Height >= body.Width * body.Height / 2, $"{body} is cut by the screen's edge");
    }

    private static float Distance(SKRect a, SKRect b) =>
        Vector2.Distance(new(Math.Clamp(b.MidX, a.Left, a.Right), Math.Clamp(b.MidY, a.Top, a.Bottom)), new(b.MidX, b.MidY));
}
