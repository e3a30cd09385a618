/*
 * Puts units straight into the static lists of BattleController, where the game's own code looks
 * for them, and moves them by stepping a private ground. The constructor uses the game's
 * controllers, so a Driver must exist first, and it replaces both lists, so a newer Skirmish
 * displaces an older one. Units are added first, Start then sets them fighting, and Run lets time
 * pass.
 */
namespace Zenvar.Game.Tests.Battle;

/// <summary>A fight on a ground of its own, stepped by hand, with none of the battle's flow round it.</summary>
internal sealed class Skirmish
{
    private readonly Battleground ground = new(new SKRect(-1, -8, 10, 29));
    private readonly UnitHolder players, enemies;

    public Skirmish()
    {
        // While the camp fights on the campaign screen, the player's side takes no damage.
        IdleRewardsController.instance.endFight();
        (players, enemies) = (new(ground, Side.Player), new(ground, Side.Enemy));
        (BattleController.playerUnits, BattleController.enemyUnits) = ([], []);
    }

    public float Seconds { get; private set; }

    /// <summary>
    /// An empty side counts as beaten. Without enemies the fight is over from the start, and Run
    /// takes no step.
    /// </summary>
    public bool PlayerWon => BattleController.enemyUnits.TrueForAll(unit => unit.isDead);

    public bool IsOver => PlayerWon || BattleController.playerUnits.TrueForAll(unit => unit.isDead);

    public static Unit Make(string id) => Assets.Find<Unit>(id)!.Instantiate();

    public Unit Player(string id, float x = 0, float z = 0) => Player(Make(id), x, z);

    public Unit Player(Unit unit, float x = 0, float z = 0) => Join(players.Add(unit, new(x, z)), BattleController.playerUnits);

    public Unit Enemy(string id, float x = 0, float z = 1) => Join(enemies.Add(Make(id), new(x, z)), BattleController.enemyUnits);

    public Skirmish With(IEnumerable<string> army)
    {
        // The index in the army is the board cell, so the order of the ids decides where each unit
        // stands.
        foreach (var (cell, id) in army.Index())
            Player(id, Muster.PlayerPlace(cell).X, Muster.PlayerPlace(cell).Y - 2);
        return this;
    }

    public Skirmish Against(FieldConfig formation)
    {
        foreach (var (row, line) in formation.startField.Index())
        {
            // Entries without an item are empty places, skipped while the others keep their column
            // numbers.
            foreach (var (column, entry) in line.row.Index().Where(entry => entry.Item.item is not null))
                Enemy(entry.item!.id, Muster.EnemyPlace(row, column).X + 1, Muster.EnemyPlace(row, column).Y + 16).isEnemy = true;
        }

        return this;
    }

    public Skirmish Start()
    {
        // Reaches the units that have joined so far; one added later has to be started on its own.
        foreach (var unit in BattleController.playerUnits.Concat(BattleController.enemyUnits))
            unit.startFight();
        return this;
    }

    public Skirmish Run(float seconds)
    {
        // Moves in whole fixed steps, so Seconds may pass the requested end by less than one step.
        // It stops early as soon as either side is dead.
        for (var end = Seconds + seconds; Seconds < end && !IsOver; Seconds += Engine.Timing.FrameTime.FixedStep)
            ground.Step();
        return this;
    }

    private static Unit Join(Unit unit, List<Unit> side)
    {
        // The unit is in its side's list before init runs, so code called from there already finds
        // it.
        side.Add(unit);
        unit.init();
        return unit;
    }
}
