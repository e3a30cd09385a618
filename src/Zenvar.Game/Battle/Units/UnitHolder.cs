namespace Zenvar.Game.Battle.Units;

public enum Side { Player, Enemy }

/// <summary>A group of one side's units on a <see cref="Battleground"/>, placed relative to its origin.</summary>
public sealed class UnitHolder(Battleground ground, Side side, Vector2 origin = default)
{
    private readonly List<Unit> units = [];

    public Battleground Ground => ground;
    public Vector2 Origin => origin;
    public IReadOnlyList<Unit> Units => units;

    /// <summary>Puts the unit here, on this holder's side and facing the other.</summary>
    public Unit Add(Unit unit, Vector2 localPosition)
    {
        unit.Holder?.Remove(unit);
        (unit.Holder, unit.Side, unit.Position) = (this, side, origin + localPosition);
        unit.Forward = side == Side.Player ? Vector2.UnitY : -Vector2.UnitY;
        units.Add(unit);
        ground.Enter(unit);
        return unit;
    }

    public void DestroyUnits()
    {
        while (units.Count > 0)
            units[^1].Destroy();
    }

    internal void Remove(Unit unit)
    {
        units.Remove(unit);
        ground.Leave(unit);
        unit.Holder = null;
    }
}
