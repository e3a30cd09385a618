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
        StepAside.Spread(units, asides);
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
