/*
 * Runs one game per test: a test builds a save, usually from Player, and passes it to Start before
 * it touches Game or the helpers that read it. Dispose also copes with a test that started no
 * game.
 */
namespace Zenvar.Game.Tests.Economy;

/// <summary>Starts a game on the board screen and listens to its reports.</summary>
public abstract class EconomyTest : IDisposable
{
    protected static readonly string Now = SecondsAgo(0);

    protected Driver Game { get; private set; } = null!;

    protected List<string> Reports { get; } = [];

    protected static int Gems => Currency.gems.value;

    protected static int Coins => Currency.coins.value;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string SecondsAgo(int seconds) => StoredDate.Format(DriverOptions.DefaultNow.UtcDateTime.AddSeconds(-seconds));

    protected static Save Player(string board = "Barrack_3") =>
        Saves.AtLevel(5).WithBoard(board).With("PLAYER_LEVEL", 2).With("CURRENCY_Gem", 500).With("CURRENCY_Coin", 500);

    protected void Start(Save save)
    {
        Game = new Driver(save);
        // Subscribed once the game exists and before the board opens, so Reports misses the start
        // but holds what opening the board sends.
        OmbrelSdk.Instance.Events.Tracked += report => Reports.Add(report.Name);
        Game.OpenBoard();
    }

    protected string? ItemAt(int cell) => Game.ChipAt(cell)?.item.id;

    protected bool CanPress(string button) => Game.FindPressable(button) is not null;
}
