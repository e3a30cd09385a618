/*
 * Builds one row of the pass and animates its highlight. The constructor fills a free and a paid
 * track from GoldenPass.rewards, sizes the row by the longer one and sets a level badge between
 * them. Later, activate and deactivate both go through Highlight, which moves the two lines and
 * fades the background together, while fillLevel animates the badge separately.
 */
namespace Zenvar.Game.Progression.EventPass;

/// <summary>A level of the pass: its free rewards on the left, its paid ones on the right.</summary>
public sealed class GoldenPassRewardLevel : Node
{
    private const float rowHeight = 260, secondRewardHeight = 250, lineTravel = 1500, trackX = 250;
    private const int mostViews = 2;

    private readonly Node bgActive = Kit.Plate(Theme.Plate(Tone.Gold) with { Outline = 0, Radius = 0 }).With(plate => plate.Alpha = 0);
    private readonly Node lineActive1 = Line(Align.Top, -lineTravel), lineActive2 = Line(Align.Bottom, lineTravel);
    private readonly Box levelBgFill = Kit.Plate(Theme.Plate(Tone.Gold) with { Radius = 60 });

    public GoldenPassRewardLevel(int level) : base($"Level{level}")
    {
        var (freeGroup, paidGroup) = (Track(level, free: true), Track(level, free: false));
        // A second reward on either side makes the row 260 + 250 = 510 high; otherwise it stays
        // 260.
        var isTall = Math.Max(freeGroup.Children.Count, paidGroup.Children.Count) > 1;
        (Size, Stretch) = (new(0, rowHeight + (isTall ? secondRewardHeight : 0)), Axes.X);
        (levelBgFill.FillMode, levelBgFill.Fill) = (FillMode.Vertical, GoldenPassController.level >= level ? 1 : 0);
        Node levelText = level == 0 ? new Picture("ui/star", 72) : Kit.Caption($"{level}", 48);
        Children =
        [
            bgActive, lineActive1, lineActive2, new Solid(Theme.SoftInk) { Size = new(14, Size.Y) },
            new Box(Theme.Pill) { Size = new(112), Children = [levelBgFill, levelText] }, freeGroup, paidGroup,
        ];
    }

    public void activate(float delay)
    {
        (lineActive1.X, lineActive2.X, bgActive.Alpha) = (-lineTravel, lineTravel, 0);
        // The reset above makes the lines slide in from the sides even if the row was already lit;
        // deactivate instead starts from where they are.
        Highlight(0, .55f, delay);
    }

    public void deactivate(float delay) => Highlight(lineTravel, 0, delay);

    public void fillLevel(float delay) =>
        levelBgFill.TweenValue(() => levelBgFill.Fill, fill => levelBgFill.Fill = fill, 1, 1).Delayed(delay);

    private static Solid Line(Vector2 edge, float x) => new Solid(Theme.Highlight) { Size = new(Stage.Width, 8) }.At(edge, x);

    private static Column Track(int level, bool free)
    {
        var track = new Column { Name = free ? "Free" : "Paid", Spacing = 24, X = free ? -trackX : trackX };
        foreach (var reward in RewardsAt(level).Take(mostViews))
            reward.rewardItem = track.Add(new GoldenPassRewardItem(reward));
        // An empty track borrows the first level 0 reward of its own side. The borrowed view is
        // not stored in rewardItem, which belongs to the view on the reward's own row.
        if (track.Children.Count == 0 && RewardsAt(0).FirstOrDefault() is { } standIn)
            track.Add(new GoldenPassRewardItem(standIn));
        return track;

        IEnumerable<GoldenPassReward> RewardsAt(int at) => GoldenPass.rewards.Where(reward => reward.free == free && reward.level == at);
    }

    private void Highlight(float lineOffset, float alpha, float delay)
    {
        // Ends a highlight still running on this row, so that two tweens do not pull the same
        // lines in opposite directions.
        this.KillTweens();
        this.TweenValue(() => lineActive2.X, x => (lineActive1.X, lineActive2.X) = (-x, x), lineOffset, 1).Delayed(delay);
        this.TweenValue(() => bgActive.Alpha, value => bgActive.Alpha = value, alpha, 1).Delayed(delay);
    }
}
