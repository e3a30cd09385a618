namespace Zenvar.Game.Battle.Skills;

/// <summary>A shove: the unit's circle swells for a moment and drives its neighbours aside.</summary>
public sealed class SkillPushing : Skill
{
    private const int steps = 10;
    private const float stepSeconds = .01f;

    /// <summary>The first step's growth; each later one is a tenth of it smaller.</summary>
    public float radius = .4f;

    protected override IEnumerable<float> skill()
    {
        var agent = unit.navMeshAgent;
        var defaultRadius = agent.Radius;
        for (var left = steps; left > 0; left--)
        {
            agent.Radius += radius * left / steps;
            yield return stepSeconds;
        }

        agent.Radius = defaultRadius;
    }
}
