namespace Zenvar.Game.Tests.Board;

/// <summary>A game on its board screen, and that board read back in the notation of <see cref="BoardSaves.WithBoard"/>.</summary>
internal static class BoardTest
{
    public static Driver Open(string drawing, Func<Save, Save>? change = null, string? remoteConfig = null)
    {
        var save = Saves.AtLevel(5).WithBoard(drawing);
        var game = new Driver(new DriverOptions { Save = change?.Invoke(save) ?? save, RemoteConfig = remoteConfig });
        game.OpenBoard();
        return game;
    }

    public static string Drawing => string.Join('\n', FieldController.instance.cellsList.Chunk(FieldController.widthField)
        .Select(row => string.Join(' ', row.Select(cell => Spell(cell.Chip))).TrimEnd('.', ' '))).TrimEnd();

    /// <summary>Taps a chip so many times after the tap that selects it.</summary>
    public static void Use(this Driver game, int cellId, int times = 1)
    {
        for (var tap = game.ChipAt(cellId)!.IsSelected ? 1 : 0; tap <= times; tap++)
            game.TapCell(cellId);
    }

    private static string Spell(Chip? chip) =>
        chip is null ? "." : chip.Trash switch { Cover.None => "", Cover.Web => "~", Cover.Box => "#", _ => "!" } + chip.item.id;
}
