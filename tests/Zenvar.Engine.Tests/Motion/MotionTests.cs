/*
 * Drives routines, tweens and timelines on one bare node by stepping the stage in frames of 1/60
 * s. Callbacks add words to Events, and AssertEvents empties that list, so each assertion covers
 * only what happened since the one before it.
 */
using Zenvar.Engine.Motion;
using Zenvar.Engine.Scene;

namespace Zenvar.Engine.Tests.Motion;

public sealed class MotionTests : StageTest
{
    private readonly Node node;

    public MotionTests() => node = Root.Add(new Node());

    [Fact]
    public void A_routine_runs_at_once_and_resumes_in_frame_order()
    {
        node.StartRoutine(Steps());
        node.TweenCall(0, () => Events.Add("tween"));
        AssertEvents("begun");

        // The tween's callback comes before the routine that waits for the end of the same frame.
        Frames();
        AssertEvents("tween end");
        // Wait.Seconds(1) begins in the frame just run and needs 60 more: 59 leave it pending, and
        // the next one resumes it.
        Frames(59);
        AssertEvents("");
        Frames();
        AssertEvents("second");

        IEnumerable<Wait> Steps()
        {
            Events.Add("begun");
            yield return Wait.EndOfFrame;
            Events.Add("end");
            yield return Wait.Seconds(1);
            Events.Add("second");
        }
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_not_tweens()
    {
        node.After(.1f, () => Events.Add("routine"));
        node.TweenCall(.1f, () => Events.Add("tween"));
        node.Active = false;
        // Reactivating must not revive the routine, though ten frames (.17 s) outlast its .1 s
        // wait.
        node.Active = true;
        Frames(10);

        AssertEvents("tween");
    }

    [Fact]
    public void A_stopped_time_scale_holds_game_waits_only()
    {
        Stage.Time.Scale = 0;
        node.After(.1f, () => Events.Add("game"));
        node.After(Wait.RealSeconds(.1f), () => Events.Add("real"));
        node.TweenCall(.1f, () => Events.Add("tween"));
        Frames(10);

        AssertEvents("real tween");
    }

    [Theory]
    [InlineData(true, 100, "done")]
    [InlineData(false, 50, "")]
    public void Stopping_a_tween_either_completes_it_with_its_callback_or_leaves_it_where_it_is(bool complete, float x, string events)
    {
        node.TweenX(100, 1).Eased(Ease.Linear).Then(() => Events.Add("done"));
        // Thirty frames are half of the one-second linear tween, so X stands at 50 when it is
        // killed. The 60 frames after that would expose a tween still running.
        Frames(30);
        node.KillTweens(complete);
        Frames(60);

        Assert.Equal(x, node.X, .01);
        AssertEvents(events);
    }

    [Fact]
    public void A_skipped_timeline_fires_each_remaining_event_once_in_order()
    {
        var timeline = new Timeline()
            .At(2, () => Events.Add("c"))
            .At(0, () => Events.Add("a"))
            .At(1, () => Events.Add("b"))
            .Track(0, 3, t => node.X = t);
        timeline.Play(node);
        // Seventy frames are about 1.17 s, past the events at 0 and 1 but short of the one at 2.
        Frames(70);
        AssertEvents("a b");

        timeline.Skip();
        Frames(200);
        AssertEvents("c");
        // The track hands its callback progress rather than seconds, so its end leaves X at 1, not
        // 3.
        Assert.Equal(1, node.X);
    }
}
