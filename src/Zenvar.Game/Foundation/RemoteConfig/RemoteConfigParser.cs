/*
 * Turns one record of remote keys into changes to shared game state and into the Runtime model.
 * Apply first unsets numbers out of range, then handles the keys one by one, so a bad key does not
 * stop the rest. Flags, units, prices and the four assets change during Apply itself. Items and
 * battles are only wrapped in Lazy values, so their JSON is read, and their mistakes are reported,
 * when the game first asks for them.
 */
using System.Text.Json;
using Autofac.Features.AttributeFilters;

namespace Zenvar.Game.Foundation.RemoteConfig;

/// <summary>
/// Carries each remote key to its target. A key that is empty leaves the target alone; a broken one is logged and skipped.
/// </summary>
public sealed class RemoteConfigParser
{
    private readonly ItemsRepository itemsRepository;
    private readonly RemoteAssets assets;
    private readonly IReadOnlyList<IModelConverter> modelConverters;

    public RemoteConfigParser(
        [KeyFilter(ItemsRepository.NormalId)] ItemsRepository itemsRepository,
        RemoteAssets assets,
        IReadOnlyList<IModelConverter> modelConverters)
    {
        (this.itemsRepository, this.assets, this.modelConverters) = (itemsRepository, assets, modelConverters);
        // Gives Runtime the plain catalogue before any key has arrived; without this, Items and
        // ItemCollection would be empty until the first Apply.
        ParseItems(null);
    }

    public RemoteConfigRuntimeModel Runtime { get; } = new();

    public void Apply(OmbrelGameConfig keys)
    {
        // Must come first: the steps below, and later readers of this same record, rely on refused
        // numbers being unset.
        RefuseImpossibleNumbers(keys);
        ParseBase(keys);
        ParseItems(keys.items);
        ParseUnits(keys.units);
        // The pattern lets only a list with at least one entry through, so a null or empty result
        // leaves the prices as they are.
        if (ReadList<int>(nameof(keys.itemSellPrices), keys.itemSellPrices) is [_, ..] prices)
        {
            // All or nothing: for 10, -1, 30 no price is taken, since dropping just the bad one
            // would shift those after it.
            if (prices.All(price => price >= 0))
                Item.costs = [.. prices];
            else
                ReportSkipped(nameof(keys.itemSellPrices), "a price is below 0.");
        }

        // Unlike the assets, this list is replaced at each Apply: an empty or broken key leaves no
        // gem records from an earlier one.
        Runtime.ShopGems = ReadList<RCShopGem>(nameof(keys.shopGems), keys.shopGems) ?? [];
        ParseRCToSO<RCConstants, Constants>(nameof(keys.constants), keys.constants, assets.Constants);
        ParseRCToSO<RCHPEventLoop, HPEventLoop>(nameof(keys.HPEventLoop), keys.HPEventLoop, assets.HPEventLoop);
        ParseRCToSO<RCBattlePassScreenData, BattlePassScreenData>(
            nameof(keys.BattlePassScreenData), keys.BattlePassScreenData, assets.BattlePass);
        ParseRCToSO<RCTournamentConfig, TournamentConfig>(nameof(keys.TournamentConfig), keys.TournamentConfig, assets.Tournament);
        ParseBattles(keys.battles);
    }

    // Past the logging gate: whoever edits the keys needs to hear of a mistake in every environment.
    private static void ReportSkipped(string key, string reason) => Log.Warning($"Remote key '{key}' was skipped: {reason}");

    /// <summary>
    /// Returns null both for an unset key and for a broken one; only the broken one is reported.
    /// One null entry refuses the whole list, so callers can use the records without null checks.
    /// </summary>
    private static T[]? ReadList<T>(string key, string? json, JsonSerializerOptions? settings = null)
    {
        if (string.IsNullOrEmpty(json))
            return null;

        try
        {
            var records = JsonSerializer.Deserialize<JsonHelper.Wrapper<T>>(json, settings ?? GlobalJsonSettings.Settings)?.Items;
            // Thrown inside the try on purpose, so that a missing list takes the same path to the
            // log as malformed JSON.
            return records is not null && records.All(record => record is not null)
                ? records
                : throw new JsonException("\"Items\" must be a list without nulls.");
        }
        catch (JsonException error)
        {
            ReportSkipped(key, error.Message);
            return null;
        }
    }

    private static bool? ParseBoolean(float value) => value.IsRCValid() ? value != 0 : null;

    /// <summary>
    /// Unsets each number that lies outside what its rule allows, so that the authored value stays wherever it is read. The record is
    /// the SDK's own, which every reader of the keys shares.
    /// </summary>
    private static void RefuseImpossibleNumbers(OmbrelGameConfig keys)
    {
        keys.ombrelPromoEnabled = Within(nameof(keys.ombrelPromoEnabled), keys.ombrelPromoEnabled, 0, 1);
        keys.ombrelPromoIdleTimeSecond = Within(nameof(keys.ombrelPromoIdleTimeSecond), keys.ombrelPromoIdleTimeSecond, 0, int.MaxValue);
        keys.battlesCountToSellStatBooster =
            Within(nameof(keys.battlesCountToSellStatBooster), keys.battlesCountToSellStatBooster, 0, int.MaxValue);
        keys.battlesCountToSellSkillsBooster =
            Within(nameof(keys.battlesCountToSellSkillsBooster), keys.battlesCountToSellSkillsBooster, 0, int.MaxValue);
        keys.battlesForThirdSlot = Within(nameof(keys.battlesForThirdSlot), keys.battlesForThirdSlot, 0, int.MaxValue);

        // Flags are 0 or 1; shares of the army and chances run from 0 to 1.
        keys.autosortEnabled = Within(nameof(keys.autosortEnabled), keys.autosortEnabled, 0, 1);
        keys.easyBattlesEnabled = Within(nameof(keys.easyBattlesEnabled), keys.easyBattlesEnabled, 0, 1);
        keys.hpEventEnabled = Within(nameof(keys.hpEventEnabled), keys.hpEventEnabled, 0, 1);
        keys.allWoundedPercentInFight = Within(nameof(keys.allWoundedPercentInFight), keys.allWoundedPercentInFight, 0, 1);
        keys.adBubbleChance = Within(nameof(keys.adBubbleChance), keys.adBubbleChance, 0, 1);
    }

    private static int Within(string key, int value, int least, int most)
    {
        // The undefined mark lies outside a range such as 0 to 1, so it is let through first,
        // without a report. A 2 in that range is reported and comes back as 999999.
        if (!value.IsRCValid() || (value >= least && value <= most))
            return value;
        ReportSkipped(key, string.Create(CultureInfo.InvariantCulture, $"{value} lies outside {least} to {most}."));
        return RemoteConfigConstraints.UndefinedInt;
    }

    private static float Within(string key, float value, float least, float most)
    {
        // NaN also leaves here unreported, because IsRCValid takes it as not set.
        if (!value.IsRCValid() || (value >= least && value <= most))
            return value;
        ReportSkipped(key, string.Create(CultureInfo.InvariantCulture, $"{value} lies outside {least} to {most}."));
        return RemoteConfigConstraints.UndefinedFloat;
    }

    private void ParseBase(OmbrelGameConfig keys)
    {
        Runtime.AutosortEnabled = ParseBoolean(keys.autosortEnabled);
        Runtime.EasyBattlesEnabled = ParseBoolean(keys.easyBattlesEnabled);
        Runtime.AllWoundedPercentInFight = keys.allWoundedPercentInFight.IfSet();
        Runtime.HPEventEnabled = ParseBoolean(keys.hpEventEnabled);

        // An unset key keeps what the static field holds now, which may come from an earlier
        // Apply, whereas the Runtime property goes back to null.
        BattleController.allWoundedPercentInFight = Runtime.AllWoundedPercentInFight ?? BattleController.allWoundedPercentInFight;
        BattleController.autosortEnabled = Runtime.AutosortEnabled ?? BattleController.autosortEnabled;
        BattleController.easyBattlesEnabled = Runtime.EasyBattlesEnabled ?? BattleController.easyBattlesEnabled;
    }

    private void ParseItems(string? json)
    {
        // A new Lazy at each call makes the next read run the new overrides once. They are written
        // into the repository's own items, so the collection returned is the shared catalogue, not
        // a copy.
        Runtime.LazyItemsCollection = new(() =>
        {
            if (ReadList<RCItem>(nameof(OmbrelGameConfig.items), json) is { } records)
                FillItems(records);
            return itemsRepository.Collection;
        });
        // Goes through ItemCollection, so that reading the list first also applies the overrides.
        Runtime.LazyItems = new(() => [.. Runtime.ItemCollection.Values]);
    }

    private void FillItems(RCItem[] records)
    {
        if (modelConverters.OfType<ItemConverter>().FirstOrDefault() is not { } converter)
        {
            CustomDebug.LogError("Missing ItemConverter");
            return;
        }

        foreach (var record in records)
        {
            if (converter.ConvertItemByRC(record) is null)
                CustomDebug.LogWarning($"Item {record.id} Not Found");
        }
    }

    private void ParseUnits(string? json)
    {
        foreach (var record in ReadList<RCUnit>(nameof(OmbrelGameConfig.units), json) ?? [])
        {
            // Runs during Apply, before the item records of the same keys are read. A record whose
            // item is not found, or has no unit, is passed over without a log line.
            if (itemsRepository.Find(record.itemId)?.unit is { } unit)
                record.ApplyTo(unit);
        }
    }

    private void ParseRCToSO<TRemote, TConfig>(string key, string? json, TConfig asset) where TRemote : class, IRCBase
    {
        if (string.IsNullOrEmpty(json))
            return;

        try
        {
            // Found by its pair of type arguments, so a new asset key needs a registered converter
            // for exactly that pair.
            var converter = modelConverters.OfType<IBaseConverter<TConfig, TRemote>>().FirstOrDefault();
            if (JsonHelper.FromJsonSingle<TRemote>(json) is { } record && converter is not null)
            {
                converter.FillModelByRC(asset, record);
                return;
            }

            // Reached when the JSON is a literal null or when no converter fits.
            CustomDebug.LogError($"Parse {typeof(TConfig).Name} failed");
            ReportSkipped(key, "it holds no record.");
        }
        catch (JsonException error)
        {
            CustomDebug.LogError($"Parse {typeof(TConfig).Name} failed. Exception:{error}");
            ReportSkipped(key, error.Message);
        }
    }

    private void ParseBattles(string? json)
    {
        // Stays unread until Battles is first used; an empty or broken key then gives null.
        Runtime.LazyBattles = new(() => ReadList<RCBattle>(nameof(OmbrelGameConfig.battles), json, GlobalJsonSettings.Plain));
        Runtime.LazyBattleRewards = new(() =>
        {
            var byBattle = new Dictionary<int, IReadOnlyDictionary<string, Item>>();
            foreach (var battle in Runtime.Battles ?? [])
            {
                // A battle gets an entry only if at least one reward is found, so the others are
                // absent rather than empty. When two records share an id, the later one wins.
                // Distinct goes before ToDictionary, which throws on a repeated key.
                if (itemsRepository.FindAll(battle.rewards ?? []) is [_, ..] rewards)
                    byBattle[battle.id] = rewards.Distinct().ToDictionary(item => item.id);
            }

            return byBattle;
        });
    }
}
