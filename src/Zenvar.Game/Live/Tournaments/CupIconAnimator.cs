/*
 * Plays a short animation whenever the controller announces a gain through
 * BeforePlayerScoreChanged. OnWake sorts the canvas by its shape: on a medium one Pop slides the
 * whole cup in and out, on others the cup stays and only its tag moves, through the panel's
 * ShowAsync. Rest restores the idle pose on both enable and disable, so an interrupted animation
 * leaves nothing half shown.
 */
namespace Zenvar.Game.Live.Tournaments;

/// <summary>
/// Shows each gain over the board. On a canvas of medium shape the cup itself waits off the edge and slides in with its tag.
/// </summary>
public sealed class CupIconAnimator : Node
{
    private const float maxTotalDuration = 2, animationDuration = .7f, thinRationThreshold = .4618226f, wideRatioThreshold = .75f;
    /// <summary>
    /// The hidden position is -12 - 220 = -232, which puts the right edge of the cup's node 12
    /// units outside the canvas.
    /// </summary>
    private const float rightmostX = 12, width = 220, leftmostX = -rightmostX - width;

    private readonly TournamentsController service;
    private readonly CupsGainedPanel panel = new();
    private readonly Node target;
    private bool isMediumScreen;

    public CupIconAnimator(TournamentsController service)
    {
        (this.service, Stretch, InputEnabled, ClipsChildren) = (service, Axes.Both, false, true);
        target = Add(new Node("Cup") { Size = new(width, 84), Children = [panel.At(Align.Right), new Picture("ui/cup", 84).At(Align.Left)] }
            .At(Align.TopLeft, rightmostX, 222));
    }

    protected override void OnWake()
    {
        var ratio = (float)Stage.Width / Stage.Height;
        // Both bounds are exclusive: 1080 by 1920 gives .5625 and is medium, while 1080 by 2400
        // gives .45 and is not.
        isMediumScreen = ratio is > thinRationThreshold and < wideRatioThreshold;
        CustomDebug.Log(FormattableString.Invariant(
            $"{nameof(CupIconAnimator)}.RefreshRatio({thinRationThreshold} < {ratio} < {wideRatioThreshold})"));
        service.BeforePlayerScoreChanged += OnGain;
    }

    protected override void OnEnable() => Rest();

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        target.KillTweens();
        // On a medium canvas the tag stays out beside the cup, as the two travel together;
        // elsewhere it waits tucked away.
        if (isMediumScreen)
        {
            (target.X, target.Visible) = (leftmostX, false);
            panel.Show();
        }
        else
        {
            panel.Hide();
        }
    }

    private void OnGain(int points)
    {
        // The subscription is made on wake, not on enable, so a gain can arrive while the node is
        // hidden.
        if (!IsActiveInHierarchy)
            return;

        // Without this an earlier Pop would still reach the end of its wait and send the cup away
        // too soon.
        StopRoutines();
        target.KillTweens();
        panel.SetValue(points);
        StartRoutine(isMediumScreen ? Pop() : panel.ShowAsync());
    }

    private IEnumerable<Wait> Pop()
    {
        // The time shrinks with the distance left: .7 seconds from -232, but .35 from -110, which
        // is halfway.
        var seconds = animationDuration * (1 - (target.X - leftmostX) / (rightmostX - leftmostX));
        target.Visible = true;
        target.TweenX(rightmostX, seconds);
        // Counted from the start of the slide, so the cup leaves after 1.3 seconds and the whole
        // takes 2, however short the way in was.
        yield return Wait.Seconds(maxTotalDuration - animationDuration);
        target.TweenX(leftmostX, animationDuration).Then(() => target.Visible = false);
    }
}
