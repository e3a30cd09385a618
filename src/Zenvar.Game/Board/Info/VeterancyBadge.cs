namespace Zenvar.Game.Board.Info;

/// <summary>A veteran's chevrons with their number; absent at 0.</summary>
public sealed class VeterancyBadge : Picture
{
    private readonly Label number;

    public VeterancyBadge() : base("ui/veteran", 52) => number = Add(Kit.Caption("", 26).At(Align.BottomRight, 4, 4));

    public int Level { set => (Active, number.Text) = (value > 0, $"{value}"); }
}
