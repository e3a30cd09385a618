namespace Zenvar.Game.Shell.Frames;

/// <summary>The sorting orders of the interface. Screens lie at 0 and may lift their own nodes to just below <see cref="Hud"/>.</summary>
public static class Layers
{
    public const int Hud = 60;
    public const int Popups = 100;
    public const int AbovePopups = 150;
    public const int Flights = 200;
    public const int Tooltip = 250;
    public const int Tutorial = 300;
    public const int Splash = 400;
    public const int Publisher = 500;
    public const int Loading = 600;
    public const int SaveNotice = 700;
}
