namespace Zenvar.Game.Board.Field;

/// <summary>The bank of cloud over the rows that open at one campaign position, with a sign that names it.</summary>
internal sealed class LockCloud : Node
{
    /// <summary>The pictures of one row of the bank, taken in turn so that a deep bank does not repeat one row's shapes.</summary>
    private static readonly string[] banks = ["board/cloud", "board/cloud_2", "board/cloud_3"];

    public LockCloud(int code, int firstRow, int lastRow) : base($"{code}")
    {
        Code = code;
        Size = new Vector2(FieldController.widthField, lastRow - firstRow + 1) * Cell.Side;
        Dock = Align.TopLeft;
        Y = firstRow * Cell.Side;
        var haze = SKColors.White.Mix(new(0xff9db8ee), Math.Min(1, (firstRow - FieldController.ArmyRows + 1) / 10f));
        for (var row = 0; row <= lastRow - firstRow; row++)
        {
            var drift = (firstRow + row) % 2 == 0 ? -40 : 40;
            var bank = banks[(firstRow + row) % banks.Length];
            Add(new Picture(bank) { Size = new(Size.X + 220, 250), Fit = PictureFit.Stretch, Tint = haze })
                .At(Align.Top, drift, row * Cell.Side - 26);
        }

        // A code names the stage that is next when the cloud lifts; the sign names the one to win.
        var caption = Kit.Caption(fontSize: 34).Sized(400, 64).At(Align.Right, -24);
        caption.Source = () => L.s("#board_cloud_lock", code / 100, code % 100 - 1);
        Add(new Box(Theme.Pill) { Size = new(480, 68), Y = 12, Children = [new Picture("ui/lock", 84).At(Align.Left, -20, -4), caption] });
    }

    public int Code { get; }
}
