namespace Zenvar.Game.Battle.View;

public static class UnitPresenter
{
    /// <summary>Canvas units to a ground unit in a panel.</summary>
    public const float UIScaleFactor = 100;

    /// <summary>The unit's figure, idling, at the size that it has in a panel.</summary>
    public static Doll PresentUnit(Unit unit) => new(unit.Art) { Size = new(Figure.GroundUnitsTall * UIScaleFactor) };
}
