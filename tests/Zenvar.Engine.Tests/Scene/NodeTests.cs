/*
 * Pins down the order in which nodes wake, start, update, switch off and are destroyed, also when
 * a callback destroys its node or throws. Probe nodes write each callback to the shared Events
 * list as name and step, and the tests compare that list after changing the tree or running
 * frames. Two further tests cover values held per stage and the bounds of integer ranges.
 */
using Zenvar.Engine.Scene;

namespace Zenvar.Engine.Tests.Scene;

public sealed class NodeTests : StageTest
{
    [Fact]
    public void A_node_wakes_and_starts_once_and_is_enabled_at_every_toggle_with_its_children()
    {
        var parent = Root.Add(new Probe("p", Events) { Active = false, Children = [new Probe("c", Events)] });
        Frames();
        AssertEvents("");

        parent.Active = true;
        // Each node is woken and enabled before its child, at once on activation; starting waits
        // for the next frame.
        AssertEvents("p.wake p.on c.wake c.on");
        Frames();
        AssertEvents("p.start c.start p.update c.update");

        parent.Active = false;
        parent.Active = true;
        Frames();
        AssertEvents("p.off c.off p.on c.on p.update c.update");

        parent.Destroy();
        // Destruction marks the child immediately, before any frame has run.
        Assert.True(parent.Children[0].IsDestroyed);
        Frames();
        AssertEvents("p.off c.off p.destroy c.destroy");
    }

    [Fact]
    public void A_child_that_removes_itself_as_it_wakes_does_not_cost_its_sibling_the_wake()
    {
        // The first child destroys itself while its siblings are still being woken; it is never
        // enabled, and the second must not be skipped.
        Root.Add(new Node { Children = [new Probe("a", Events) { Woken = node => node.Destroy() }, new Probe("b", Events)] });

        AssertEvents("a.wake b.wake b.on");
    }

    [Fact]
    public void A_node_that_clears_its_children_while_it_is_being_destroyed_ends_each_once()
    {
        var list = Root.Add(new Node { Children = [new Probe("c", Events)] });
        list.Destroy();

        list.DestroyChildren();
        Frames();

        AssertEvents("c.wake c.on c.off c.destroy");
    }

    [Fact]
    public void An_exception_ends_its_own_callback_alone()
    {
        Root.Add(new Node
        {
            Children = [new Probe("a", Events) { Woken = _ => throw new InvalidOperationException() }, new Probe("b", Events)],
        });

        // The throw ends only the wake callback: the same node is still enabled after it.
        AssertEvents("a.wake a.on b.wake b.on");
        Assert.Single(Exceptions);
        // Dispose fails a test that leaves exceptions behind, so the expected one is removed here.
        Exceptions.Clear();
    }

    [Fact]
    public void Each_stage_has_its_own_value_behind_a_static_member()
    {
        var local = new RunLocal<int>(() => 7);
        local.Value++;

        // The new stage becomes the current one and gets a fresh 7; entering the first stage again
        // brings back its 8.
        using (new Stage(new StageOptions()))
            Assert.Equal(7, local.Value);
        Stage.Enter();
        Assert.Equal(8, local.Value);
    }

    /// <summary>
    /// The first bound is included even when the range runs downwards: 5 to 2 gives 5, 4 and 3.
    /// Equal bounds give that number. With 200 draws, missing one of three values is practically
    /// impossible.
    /// </summary>
    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(5, 2, new[] { 3, 4, 5 })]
    [InlineData(4, 4, new[] { 4 })]
    public void An_integer_range_excludes_its_second_bound(int from, int to, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => Stage.Random.Range(from, to)).Distinct().Order());

    private sealed class Probe(string name, List<string> events) : Node(name)
    {
        public Action<Node>? Woken { get; init; }

        protected override void OnWake()
        {
            events.Add(Name + ".wake");
            // Runs after the wake is recorded, so a hook that throws or destroys the node still
            // leaves its ".wake" in the list.
            Woken?.Invoke(this);
        }

        protected override void OnEnable() => events.Add(Name + ".on");

        protected override void OnStart() => events.Add(Name + ".start");

        protected override void OnUpdate() => events.Add(Name + ".update");

        protected override void OnDisable() => events.Add(Name + ".off");

        protected override void OnDestroy() => events.Add(Name + ".destroy");
    }
}
