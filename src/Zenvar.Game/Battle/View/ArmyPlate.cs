namespace Zenvar.Game.Battle.View;

/// <summary>One side's power and headcount at the top of the battle screen.</summary>
internal sealed class ArmyPlate : Box
{
    // Each figure has a room of its own within the plate, so that a long power in a wordy language shrinks rather than runs into the
    // plate's rim or pushes the headcount over it.
    private readonly Label power = Kit.Caption("", 46).Named("Power").Sized(186, 64);
    private readonly Label count = Kit.Caption("", 46).Named("Count").Sized(60, 64);

    public ArmyPlate(Side side) : base(Theme.Plate(side == Side.Player ? Tone.Blue : Tone.Red) with { Lip = 8, Gloss = .2f })
    {
        (Name, Size) = (side.ToString(), new(450, 104));
        var soldier = new Doll("units/Infantry_3") { Size = new(84), Pose = DollPose.Still, IsFoe = side == Side.Enemy };
        Node[] parts = [Kit.Amount("ui/might", power, 66), new Row(soldier, count)];
        Add(Kit.Row(side == Side.Player ? parts : parts.Reverse()).With(row => row.Y = -4));
    }

    public void ShowPower(int might) => power.Text = Tools.getNumberString(might);

    public void ShowCount(int units) => count.Text = units.ToString(CultureInfo.InvariantCulture);
}
