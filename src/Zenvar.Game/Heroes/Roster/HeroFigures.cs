namespace Zenvar.Game.Heroes.Roster;

/// <summary>
/// A hero's figures as every screen shows them, each rounded once here so that no two screens tell a different number: damage to the
/// nearest whole number, a half to the even one; health and might as the figure counts them; the range as it is.
/// </summary>
public readonly record struct HeroFigures(int Might, int Health, int Damage, float Range)
{
    public static HeroFigures Of(Unit unit) => new(unit.might, unit.Health, (int)MathF.Round(unit.Damage), unit.minAttackDistance);
}
