namespace Zenvar.Game.Heroes.Chests;

/// <summary>The cards of a run: five in the first row and the rest in the second, shrinking as they grow in number.</summary>
public sealed class ReceivedCards : Node
{
    private const int perRow = 5, lastPoint = 8;
    private const float pointStep = 188, rowStep = 500, cardScale = 1.5f, smoothTime = .06f, _rescaleSpeed = 1.2f;
    private const float scaleOfFour = .825f, scaleOfFive = .65f;

    private readonly List<HeroCard> cards = [];
    private readonly Node rows = new("Rows");

    public ReceivedCards() => (Scale, Children) = (new(.84f), [rows]);

    public int Count => cards.Count;

    /// <summary>
    /// Where a card lies. A row has the points 0 to 8, of which every second is taken, round the middle; a row of more than five
    /// spreads between the outer points and overlaps.
    /// </summary>
    public static float PointOf(int indexInRow, int cardsInRow) =>
        lastPoint / 2f + (indexInRow - (cardsInRow - 1) / 2f) * Math.Min(2, lastPoint / Math.Max(1f, cardsInRow - 1));

    public void Place(HeroData hero, Vector2 from)
    {
        var card = rows.Add(new HeroCard(hero) { Scale = new(cardScale) });
        card.Initialize(isChestWindowCard: true);
        card.WorldPosition = from;
        cards.Add(card);

        var (first, row) = cards.Count <= perRow ? (0, 0) : (perRow, 1);
        for (var i = first; i < cards.Count; i++)
            cards[i].CurrentFlyTarget = new((PointOf(i - first, cards.Count - first) - lastPoint / 2f) * pointStep, row * rowStep);
    }

    public void Clear()
    {
        rows.DestroyChildren();
        cards.Clear();
        rows.Scale = Vector2.One;
    }

    protected override void OnUpdate()
    {
        if (cards.Count >= perRow - 1)
            rows.Scale = new(Math.Max(cards.Count < perRow ? scaleOfFour : scaleOfFive, rows.Scale.X - _rescaleSpeed * Time.Delta));

        // One step of a critically damped spring that starts from rest.
        var stiffness = 2 / smoothTime * Time.Delta;
        var left = (1 + stiffness) * MathF.Exp(-stiffness);
        foreach (var card in cards)
        {
            var gap = (card.Position - card.CurrentFlyTarget) * left;
            card.Position = card.CurrentFlyTarget + (gap.LengthSquared() < .25f ? Vector2.Zero : gap);
        }
    }
}
