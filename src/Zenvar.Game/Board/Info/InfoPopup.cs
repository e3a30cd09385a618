namespace Zenvar.Game.Board.Info;

public sealed class InfoPopup
{
    public static Item? InfoItem { get; set; }
}
