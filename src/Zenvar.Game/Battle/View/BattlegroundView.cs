using System.Runtime.CompilerServices;

namespace Zenvar.Game.Battle.View;

/// <summary>Draws a <see cref="Battleground"/> from back to front, with the effects that are playing. It changes nothing on it.</summary>
public sealed class BattlegroundView(Battleground ground, IGroundProjection projection) : Group
{
    // In a large fight most blows go unmarked, or nothing else could be seen.
    private const float secondsBetweenMarkedHits = .07f;

    private readonly ConditionalWeakTable<Unit, Figure> figures = [];
    private readonly DamageNumbers numbers = new();
    private readonly List<float> asides = [];
    private IReadOnlyList<Unit> celebrants = [];
    private BattleEffect? hitEffect;
    private double lastMarkedHit;

    public bool ShowsDamage { get; init; } = true;

    /// <summary>The size of the figures against the ground's; see <see cref="Figure.ScaleAmong"/>.</summary>
    public float FigureScale { get; set; } = 1;

    /// <summary>Has a side's survivors cheer. They stay in the picture after the ground is cleared, until <see cref="Reset"/>.</summary>
    public void Celebrate(Side side) => celebrants = [.. ground.UnitsByDepth.Where(unit => unit.Side == side && !unit.isDead)];

    public void Reset()
    {
        celebrants = [];
        figures.Clear();
    }

    protected override void OnEnable() => ground.Hit += MarkHit;

    protected override void OnDisable() => ground.Hit -= MarkHit;

    protected override void Draw(Painter painter, Vector2 size)
    {
        var effects = BattleController.instance.FX;
        var units = ground.UnitsByDepth.Count > 0 ? ground.UnitsByDepth : celebrants;
        EffectPainter.Draw(painter, projection, effects, flat: true);
        Spread(units);
        for (var i = units.Count - 1; i >= 0; i--)
        {
            var cheers = celebrants.Count > 0 && celebrants[0].Side == units[i].Side;
            FigureOf(units[i]).Draw(painter, projection, cheers, FigureScale, asides[i]);
        }

        for (var i = 0; celebrants.Count == 0 && i < units.Count; i++)
            FigureOf(units[i]).DrawHealth(painter);
        for (var i = 0; i < ground.Missiles.Count; i++)
            Draw(painter, ground.Missiles[i]);
        EffectPainter.Draw(painter, projection, effects, flat: false);
        numbers.Draw(painter, projection);
    }

    /// <summary>
    /// How far to one side each figure is drawn, so that a foe who stands just behind another is not hidden by him: the nearer the
    /// two stand, the further apart they are drawn, the player's to the left where one stands straight behind the other. No figure
    /// is drawn further out than the camera allows for (<see cref="Figure.Slack"/>). Where the units stand is the fight's; this is
    /// the picture's alone.
    /// </summary>
    private void Spread(IReadOnlyList<Unit> units)
    {
        asides.Clear();
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < units.Count; i++)
        {
            asides.Add(0);
            if (units[i].IsActive)
                (left, right) = (Math.Min(left, units[i].Position.X), Math.Max(right, units[i].Position.X));
        }

        for (var i = 0; i < units.Count; i++)
        {
            var front = units[i];
            for (var j = i + 1; front.IsActive && j < units.Count; j++)
            {
                var back = units[j];
                var behind = Math.Abs(back.Position.Y - front.Position.Y);
                if (behind >= Figure.HidesWithin.Y)
                    break;
                var across = back.Position.X - front.Position.X;
                if (!back.IsActive || back.Side == front.Side || Math.Abs(across) >= Figure.HidesWithin.X)
                    continue;
                var way = Math.Abs(across) > .01f ? MathF.Sign(across) : front.Side == Side.Player ? 1 : -1;
                var push = (Figure.HidesWithin.X - Math.Abs(across)) * (1 - behind / Figure.HidesWithin.Y) / 2;
                (asides[i], asides[j]) = (asides[i] - way * push, asides[j] + way * push);
            }
        }

        var slack = Figure.Slack(right - left);
        for (var i = 0; i < asides.Count; i++)
        {
            var x = units[i].Position.X;
            var drawn = x + Math.Clamp(asides[i], -Figure.MostAside, Figure.MostAside);
            asides[i] = Math.Clamp(drawn, left - slack, Math.Max(left, right) + slack) - x;
        }
    }

    private Figure FigureOf(Unit unit) => figures.GetValue(unit, static unit => new Figure(unit));

    private void Draw(Painter painter, Missile missile)
    {
        var point = missile.Position + Vector3.UnitY * missile.Loft;
        var center = projection.Project(point);
        var heading = projection.Project(point + missile.Heading) - center;
        var degrees = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
        var art = SvgArtwork.Of(missile.Template.art);
        EffectPainter.DrawScaled(painter, art, center, new(missile.Template.size), projection.ScaleAt(point.Z), degrees);
    }

    private void MarkHit(Unit unit, float damage)
    {
        if (Time.Game - lastMarkedHit < secondsBetweenMarkedHits)
            return;
        lastMarkedHit = Time.Game;
        var feet = unit.Position.Raised(unit.navMeshAgent.BaseOffset);
        BattleController.instance.FX.Spawn(hitEffect ??= Assets.Find<BattleEffect>("hit"), feet);
        if (ShowsDamage)
            numbers.Add(feet, damage, unit.Side);
    }
}
