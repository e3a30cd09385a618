/*
 * Builds the level's enemy grid from an authored asset, whose unit ids a remote list may replace.
 * BattleController.level calls Load when it holds nothing and keeps the result until it is set to
 * null.
 */
namespace Zenvar.Game.Battle.Flow;

/// <summary>Finds the enemy formation of the current campaign level.</summary>
internal static class LevelFormation
{
    private const int lastLevelWithGroups = 18;
    private const int mainGroup = 2, easyGroup = 3;

    public static FieldConfig Load()
    {
        var level = TasksController.currentLevel;
        // Above level 18 the group is fixed, so neither easy battles nor the analytics group
        // matters there. With easy battles on, level 5 tries Levels/V3/Level_5 and falls back to
        // Levels/V2/Level_5.
        var group = level > lastLevelWithGroups ? mainGroup
            : BattleController.easyBattlesEnabled ? easyGroup
            : AnalyticsController.getGroup("UG_LEVELS");
        var authored = Assets.TryLoad<FieldConfig>($"Levels/V{group}/Level_{level}")
            ?? Assets.Load<FieldConfig>($"Levels/V{mainGroup}/Level_{level}");
        // Levels count from 1 and the list from 0; a level beyond the list yields null and keeps
        // the authored grid.
        var remote = RemoteConfigService.Instance.RemoteConfigRuntime.Battles?.ElementAtOrDefault(level - 1);
        // Refilled builds a new config and leaves the loaded asset unchanged. With width 5, row 1
        // takes ids 5 to 9.
        return remote?.unitItemIds is { Count: > 0 } ids ? Refilled(authored, ids) : authored;
    }

    /// <summary>The same grid, filled row by row; an unknown id, or none, leaves a cell empty.</summary>
    private static FieldConfig Refilled(FieldConfig authored, IReadOnlyList<string?> ids) => new()
    {
        level = authored.level,
        width = authored.width,
        height = authored.height,
        startField = [.. Enumerable.Range(0, authored.height).Select(row => new FieldRow
        {
            row = [.. Enumerable.Range(row * authored.width, authored.width).Select(cell => new StartItem
            {
                item = cell < ids.Count ? Constants.Instance.ItemsList.Find(item => item.id == ids[cell]) : null,
            })],
        })],
    };
}
