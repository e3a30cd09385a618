/*
 * Runs a small battle that never ends, using the shared unit lists of BattleController. initFight
 * places the guards and the first enemies, Begin publishes both sides and starts them, and Replace
 * swaps a dead enemy for a new one, so the number of raiders holds. End clears missiles and
 * effects but leaves the units standing. The class is also the projection through which its view
 * draws the ground.
 */
namespace Zenvar.Game.Progression.Idle;

/// <summary>The camp's guards against an endless trickle of enemies. It is only for show: nothing is won or lost here.</summary>
public sealed class IdleFight : Group, IGroundProjection
{
    private const int enemyCount = 3;
    private const float figureScale = 62, rowHeight = 24, frontY = 222, gateX = 9.5f, depth = 4, guardSpacing = 1.6f;

    private readonly Battleground ground = new(new SKRect(-gateX, 0, gateX, depth));
    private readonly UnitHolder guards, raiders;

    public IdleFight()
    {
        (guards, raiders, InputEnabled) = (new(ground, Side.Player), new(ground, Side.Enemy), false);
        Children = [ground, new BattlegroundView(ground, this) { ShowsDamage = false }];
    }

    public IReadOnlyList<Unit> enemyUnits => raiders.Units;

    /// <summary>
    /// Height and depth both move a figure up the screen: the point (2, 0, 1) lands 124 right of
    /// the middle, at y 222 - 24 = 198.
    /// </summary>
    public Vector2 Project(Vector3 point) =>
        new(CampaignUI.Clearing.MidX + point.X * figureScale, frontY - point.Z * rowHeight - point.Y * figureScale);

    /// <summary>
    /// The same at any depth, so figures in the back rows are not drawn smaller.
    /// </summary>
    public float ScaleAt(float z) => figureScale;

    public void initFight()
    {
        (BattleController.playerUnits, BattleController.enemyUnits) = ([], []);
        // Staggers the guards around the middle: the first three stand at x -1.6, 0 and 1.6, and
        // at depths 1, 2 and 1.
        foreach (var (index, template) in IdleRewardsConfig.Instance.playerUnits.Index())
            guards.Add(template.Instantiate(), new((index - 1) * guardSpacing, index % 2 + 1));
        for (var i = 0; i < enemyCount; i++)
            createRandomEnemy();
    }

    public void Begin()
    {
        (BattleController.playerUnits, BattleController.enemyUnits) = ([.. guards.Units], [.. raiders.Units]);
        List<Unit> everyone = [.. guards.Units, .. raiders.Units];
        // Every unit is initialised before any starts, so none begins fighting against one that is
        // not set up.
        everyone.ForEach(unit => unit.init());
        everyone.ForEach(unit => unit.startFight());
    }

    public void End()
    {
        ground.ClearMissiles();
        BattleController.instance.FX.Clear();
    }

    public void Replace(Unit enemy)
    {
        // The newcomer joins before the dead enemy leaves, so the list of targets does not run
        // empty in between.
        createRandomEnemy();
        BattleController.enemyUnits.Remove(enemy);
        enemy.Destroy();
    }

    private void createRandomEnemy()
    {
        var templates = IdleRewardsConfig.Instance.enemyUnitsPrefabs;
        var enemy = templates[DecorRng.Range(0, templates.Count)].Instantiate();
        enemy.isEnemy = true;
        // Shortens the reach to 30 per cent but not below 1: 10 becomes 3, and 2 becomes 1.
        enemy.minAttackDistance = Math.Max(1, enemy.minAttackDistance * .3f);
        enemy.navSpeed = Math.Max(1, enemy.navSpeed * .5f);
        raiders.Add(enemy, new(DecorRng.Value < .5f ? -gateX : gateX, DecorRng.Range(0, depth)));
        BattleController.enemyUnits.Add(enemy);
        enemy.init();
        enemy.startFight();
    }
}
