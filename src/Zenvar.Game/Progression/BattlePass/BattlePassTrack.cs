namespace Zenvar.Game.Progression.BattlePass;

/// <summary>The milestones stacked from the bottom up, each as tall as its share of the bar that climbs between their two sides.</summary>
internal sealed class BattlePassTrack : Node
{
    public const float OrdinaryShare = .0097f, PromoShare = .02745f;

    private const float fullLength = BattlePassMilestoneElement.RowHeight / OrdinaryShare, lead = BattlePassMilestoneElement.RowHeight / 2;
    private const float width = 920;

    private readonly Solid _progressBar = new(Theme.Good) { Size = new(24, 1), Dock = Align.Bottom };

    public BattlePassTrack()
    {
        Size = new(width, lead);
        Children = [new Solid(Theme.Ink) { Size = new(36, 0), Stretch = Axes.Y }, _progressBar];
    }

    /// <summary>In ascending order.</summary>
    public List<BattlePassMilestoneElement> Elements { get; } = [];

    public float Progress { get; set => _progressBar.Size = _progressBar.Size with { Y = Math.Max(1, (field = value) * fullLength) }; }

    public void Stack(BattlePassMilestoneElement element)
    {
        var height = fullLength * (element.Milestone.IsPromoStep ? PromoShare : OrdinaryShare);
        Elements.Add(Add(element.Sized(width, height).At(Align.Bottom, 0, -MathF.Round(Size.Y))));
        Size += new Vector2(0, height);
    }
}
