namespace Zenvar.Game.Equipment;

/// <summary>A faction of units.</summary>
[Definition("Fractions")]
public sealed class Fraction : IIdentity<int>
{
    public int id;

    int IIdentity<int>.Id => id;
}
