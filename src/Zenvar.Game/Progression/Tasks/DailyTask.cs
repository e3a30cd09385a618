using System.Text.Json;

namespace Zenvar.Game.Progression.Tasks;

/// <summary>A task whose items and reward are stored with the player instead of authored. None is ever on offer.</summary>
public sealed class DailyTask : Task
{
    private int variantOfRun = NotCompleted;

    public DailyTask() => isDaily = true;

    /// <summary>The stored items, which become those of the task; null when none can be read.</summary>
    public new List<ItemCount>? itemsCount
    {
        get => field ??= ReadItems() is { } stored ? base.itemsCount = stored : null;
        set
        {
            field = base.itemsCount = value ?? [];
            var record = new ItemsCount(field.ConvertAll(entry => new Entry(entry.item.id, entry.count)));
            SaveController.save(ItemsKey, JsonSerializer.Serialize(record, GlobalJsonSettings.Plain));
        }
    }

    public Item? reward
    {
        get => ItemsController.itemCollection.GetValueOrDefault(Prefs.GetString(RewardKey));
        set => SaveController.save(RewardKey, value?.id ?? "");
    }

    /// <summary>A completion is stored, but counts only until the game is closed.</summary>
    public override int variant { get => variantOfRun; set => base.variant = variantOfRun = value; }

    private string ItemsKey => $"DAILY_TASK_{id}_ITEMS";

    private string RewardKey => $"DAILY_TASK_{id}_REWARD";

    public override void complete(bool cheat)
    {
        LoadItems();
        completeBase(cheat);
        AnalyticsController.sendEvent("DailyTaskComplete", new() { ["Id"] = id });
    }

    public override void activate()
    {
        LoadItems();
        active = true;
        base.activate();
    }

    private void LoadItems() => base.itemsCount = itemsCount ?? base.itemsCount;

    private List<ItemCount>? ReadItems()
    {
        try
        {
            var catalogue = ItemsController.itemCollection;
            return JsonSerializer.Deserialize<ItemsCount>(Prefs.GetString(ItemsKey), GlobalJsonSettings.Plain)?.list?
                .Where(entry => entry?.item is not null && catalogue.ContainsKey(entry.item))
                .Select(entry => new ItemCount(catalogue[entry.item], entry.count))
                .ToList();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record ItemsCount(List<Entry>? list);

    private sealed record Entry(string item, int count);
}
