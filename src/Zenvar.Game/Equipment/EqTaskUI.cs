namespace Zenvar.Game.Equipment;

/// <summary>A faction's task panel on the equipment board.</summary>
public sealed class EqTaskUI(Fraction fraction) : Node
{
    public Fraction Fraction => fraction;

    public void Check(float delay, bool fromInit) { }
}
