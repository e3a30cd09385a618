/*
 * Keeps a list of nodes for each of the three frame phases, filled on activation from the
 * callbacks that a node's type overrides. The stage calls Start before the Run of each phase, and
 * BuryDestroyed near the end of the frame. Deactivated nodes are not removed at once: the next Run
 * of the phase drops them and clears their bit in ScheduledPhases.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Zenvar.Engine.Diagnostics;

namespace Zenvar.Engine.Scene;

/// <summary>Knows which active nodes want a call each frame, so that the thousands that do not cost nothing.</summary>
internal sealed class NodeSchedule(GameLog log)
{
    /// <summary>
    /// The order must match the first values of Phase, as an index here serves as bit and list
    /// number.
    /// </summary>
    private static readonly string[] frameCallbacks = ["OnFixedUpdate", "OnUpdate", "OnLateUpdate"];
    private static readonly ConcurrentDictionary<Type, int> phasesByType = new();

    private readonly List<Node>[] listeners = [[], [], []];
    private readonly List<Node> starting = [];
    private readonly List<Node> destroyed = [];

    public void Activated(Node node)
    {
        if (!node.HasStarted)
            starting.Add(node);

        // A node switched off and on again before the next Run still has its bits, so it is not
        // listed twice.
        var missing = phasesByType.GetOrAdd(node.GetType(), OverriddenPhases) & ~node.ScheduledPhases;
        node.ScheduledPhases |= missing;
        for (var phase = 0; phase < listeners.Length; phase++)
        {
            if ((missing & (1 << phase)) != 0)
                listeners[phase].Add(node);
        }
    }

    public void Destroyed(Node node) => destroyed.Add(node);

    public void Start()
    {
        // Nodes activated by an OnStart join the end and start in this same pass.
        for (var i = 0; i < starting.Count; i++)
        {
            if (starting[i] is { HasStarted: false, IsActiveInHierarchy: true } node)
            {
                node.HasStarted = true;
                Call(node, Phase.Start);
            }
        }

        starting.Clear();
    }

    public void Run(Phase phase)
    {
        var nodes = listeners[(int)phase];
        var kept = 0;
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.IsActiveInHierarchy)
            {
                node.ScheduledPhases &= ~(1 << (int)phase);
                continue;
            }

            // Moves kept nodes forward over dropped ones, preserving their order; kept never
            // passes i, so no unread entry is overwritten.
            nodes[kept++] = node;
            if (node.HasStarted)
                Call(node, phase);
        }

        nodes.RemoveRange(kept, nodes.Count - kept);
    }

    public void BuryDestroyed()
    {
        for (var i = 0; i < destroyed.Count; i++)
            Call(destroyed[i], Phase.Destroy);
        destroyed.Clear();
    }

    public void Call(Node node, Phase phase) => log.Guard((node, phase), static call => call.node.Receive(call.phase));

    /// <summary>
    /// A type that overrides OnFixedUpdate and OnLateUpdate gives 1 + 4 = 5.
    /// </summary>
    private static int OverriddenPhases(Type type) => frameCallbacks
        .Select((name, phase) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Node) ? 0 : 1 << phase)
        .Sum();
}
