namespace Zenvar.Game.Battle.View;

/// <summary>Fits a unit's figure into a panel of another screen.</summary>
public static class UnitPresenter
{
    /// <summary>The unit's figure, idling, standing in a square panel whose edge is <paramref name="size"/>.</summary>
    public static Doll PresentUnit(Unit unit, float size) => new(unit.Art) { Name = "Unit", Size = new(size) };
}
