/*
 * Checks how remote settings reach the game: which values are accepted, which are skipped with a
 * log line, and what remains from before. Start gives a new game its settings as JSON text, Update
 * rewrites the file under a running game, and Apply hands over a ready key object directly. The
 * results are read from static settings, from Runtime and from loaded assets, so a driver has to
 * be alive during the checks. Expected log lines name the key that was refused.
 */
namespace Zenvar.Game.Tests.Foundation;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Taken from the public fields by reflection, so a key added to the class is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Keys =>
        [.. typeof(OmbrelGameConfig).GetFields().Select(key => key.Name).Where(key => key != "hpevent")];

    private static RemoteConfigRuntimeModel Runtime => RemoteConfigService.Instance.RemoteConfigRuntime;

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_broken_key_is_logged_and_the_others_apply(string key)
    {
        // With a decimal comma on the thread, the "0.5" below shows whether numbers are read
        // independently of the culture.
        using var culture = new GermanCulture();
        // The second key must differ from the one under test, or the broken value would share its
        // name.
        var other = key == "autosortEnabled" ? "easyBattlesEnabled" : "autosortEnabled";
        using var game = Start($$"""{ "{{key}}": "{ broken", "{{other}}": "0.5" }""");
        // Both are read before the log is checked, so that a line written on first use is counted
        // as well.
        _ = (Runtime.Items, Runtime.BattleRewards);

        Assert.Single(game.LogLines, line => line.StartsWith($"Remote key '{key}' was skipped"));
        Assert.True(BattleController.autosortEnabled || BattleController.easyBattlesEnabled);
    }

    [Fact]
    public void An_update_applies_on_top_of_the_earlier_values_and_a_broken_file_changes_nothing()
    {
        using var game = Start("[1");
        Assert.Contains(game.LogLines, line => line.StartsWith("remote-config.json was skipped"));
        // Kept to prove below that an update builds a new catalogue instead of leaving this one in
        // use.
        var catalogue = Runtime.Items;

        // The price list is JSON inside a JSON string, a form that has to be accepted as well as a
        // plain object.
        Update("""{ "allWoundedPercentInFight": 0.5, "itemSellPrices": "{\"Items\":[7, 8]}" }""");
        Update("""{ "adBubbleChance": 0.25 }""");
        Update("{");

        // The first value outlived the second update, which did not mention it, and both outlived
        // the broken third.
        Assert.Equal((.5f, .25f), (BattleController.allWoundedPercentInFight, OmbrelSdk.Instance.GameConfig.adBubbleChance));
        Assert.Equal([7, 8], Item.costs);
        Assert.NotSame(catalogue, Runtime.Items);

        void Update(string json)
        {
            File.WriteAllText(Path.Combine(game.DataDirectory, "remote-config.json"), json);
            // The game notices the changed file by itself, so it needs a little over a second of
            // game time before the next step.
            game.Wait(1.1f);
        }
    }

    /// <summary>
    /// A null expectation means refusal. 12.5 gives 12 and 13.5 gives 14, halves going to the even
    /// number. 16777217 is the first whole number a float cannot hold, and 2147483648 is one past
    /// the largest int.
    /// </summary>
    [Theory]
    [InlineData("\"12\"", 12)]
    [InlineData("\"12.5\"", 12)]
    [InlineData("13.5", 14)]
    [InlineData("16777217", 16777217)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("2147483648", null)]
    [InlineData("1e300", null)]
    [InlineData("null", null)]
    [InlineData("true", null)]
    [InlineData("[1]", null)]
    public void An_integer_is_read_exactly_or_not_at_all(string json, int? expected)
    {
        using var culture = new GermanCulture();

        // A refused value leaves the field's default of 1, while in a plain list it leaves 0. The
        // unknown field beside it does no harm.
        Assert.Equal(expected ?? 1, JsonHelper.FromJsonSingle<RCOfferItem>($$"""{ "COUNT": {{json}}, "unknown": 1 }""")!.count);
        Assert.Equal([expected ?? 0], JsonHelper.FromJson<int>(JsonHelper.fixJson($"[{json}]"))!);
    }

    [Fact]
    public void An_item_record_changes_only_what_it_sets_and_can_name()
    {
        using var game = Start("""
            {
              "items": { "Items": [
                { "id": "Nothing_1", "count": 1 },
                { "id": "Barrack_4", "count": 77, "title": null, "isStartingRecharge": 2, "type": "dragon", "rarity": "57", "fraction": 42,
                  "hardDropChain": [], "drops": [{ "item": "Archer_2", "percent": 2.5 }, null, { "item": "Nothing_1" }] },
                { "id": "Egg_1", "type": "18", "rarity": "EPIC", "fraction": 2 }
              ] },
              "units": { "Items": [{ "itemId": "Archer_2", "health": "123", "isFly": 1 }, { "itemId": "Coin_1", "health": 5 }] }
            }
            """);
        var (barrack, egg) = (Runtime.ItemCollection["Barrack_4"], Runtime.ItemCollection["Egg_1"]);

        // The null title becomes empty text and the number 2 counts as true. The type dragon is
        // not recognised, so the barrack keeps its own.
        Assert.True(barrack is { count: 77, title: "", isStartingRecharge: true, type: ItemType.Barrack, level: 4, hardDropChain: [] });
        // The null drop and the one naming an unknown item fall out; a limit that was not given
        // becomes 999999.
        Assert.True(barrack.drops is [{ item.id: "Archer_2", percent: 2.5f, maxBattleLevel: 999999 }]);
        // An enum is accepted as a number in a string or by its name.
        Assert.True(egg is { type: ItemType.Dragon, rarity: ItemRarity.EPIC, fraction.id: 2 });
        // The damage was not sent and must not take a filler value of 999999.
        Assert.True(Runtime.ItemCollection["Archer_2"].unit is { health: 123, isFly: true, damage: not 999999 });
        Assert.Equal(2, game.LogLines.Count(line => line.StartsWith("Remote item Barrack_4")));
    }

    [Fact]
    public void Of_two_battles_with_one_id_the_later_pays()
    {
        using var game = Start("""
            { "battles": { "Items": [
              { "id": 90, "rewards": ["Coin_1"] },
              { "id": 90, "rewards": ["Gem_1", "Gem_1", "Nothing_1"] },
              { "id": 91, "rewards": ["Nothing_1"] }
            ] } }
            """);

        // All three records are kept in the list; they are merged by id only in the rewards.
        Assert.Equal(3, Runtime.Battles!.Count);
        // The later record for 90 replaces Coin_1, its two Gem_1 share one key, and 91 has no
        // entry because its sole reward is unknown.
        Assert.Equal(["Gem_1"], Assert.Single(Runtime.BattleRewards).Value.Keys);
    }

    [Fact]
    public void Constants_lose_missing_numbers_but_keep_missing_and_faulty_lists()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var constants = Constants.Instance;
        // The lists are held from before the update, to be compared with those in place after it.
        var (chances, fifth, bands) = (constants.BasicBubbleChancesList, constants.FifthSlotItemsList, constants.RelevanceMultsList);

        Apply(new()
        {
            constants = """
                { "_shopRefreshCount": 9, "_firstSlotsItemsList": [{ "Id": "Coin_1" }, { "Id": "Nothing_1" }], "_fifthSlotItemsList": [{}],
                  "_relevanceMultsList": [null], "_specialBubblePairList": [{ "item": { "Id": "Nothing_1" }, "weight": 2 }],
                  "_weakUnitsList": [{ "randomUnitType": "Weak" }] }
                """,
        });

        // A number that was not sent falls to 0, and the unknown item drops out of the first list.
        Assert.True(constants is { ShopRefreshCount: 9, ForbidToSaleWorksUntilBattle: 0, FirstSlotsItemsList: [{ id: "Coin_1" }] });
        // Here an unknown item does not remove the entry: the pair stays with a null item and its
        // weight.
        Assert.True(constants.SpecialBubblePairList is [{ item: null, weight: 2 }]);
        Assert.True(constants.WeakUnitsList is [{ count: 1, currencyType: ItemType.Gem, randomUnitType: OfferRandomUnitType.None }]);
        // The first list was missing, the second had an entry without an id and the third a null
        // entry; all three stay as they were.
        Assert.Equal((chances, fifth, bands),
            (constants.BasicBubbleChancesList, constants.FifthSlotItemsList, constants.RelevanceMultsList));
    }

    [Fact]
    public void Feature_records_fill_their_assets_as_far_as_they_are_whole()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var pass = Assets.Load<BattlePassScreenData>(BattlePassScreenData.Path);
        var tournament = Assets.Load<TournamentConfig>(TournamentConfig.Path);
        var (milestones, names) = (pass.Milestones, tournament.BotNames);

        Apply(new()
        {
            BattlePassScreenData = """{ "Id": "new", "_premiumRewardMain": { "type": "Currency", "count": 5 }, "_milestones": [{}] }""",
            TournamentConfig = """{ "UpdateFrequency": 1800.5, "Ranges": [{ "RewardRange": { "MinIndex": 4 } }] }""",
            HPEventLoop = """
                { "afterDay": 3, "OverrideConfigs": [], "LoopConfigs": [{ "endDay": 7, "config": [{ "HPEventConfigId": "?" }] }] }
                """,
        });

        // The pass takes the fields that could be read although a required one is missing; its
        // milestones stay.
        Assert.True(pass is { Id: "new", PremiumRewardMain: { Type: RewardType.Currency, Count: 5 } });
        Assert.Equal((milestones, names), (pass.Milestones, tournament.BotNames));
        Assert.Contains("Remote key 'BattlePassScreenData' was skipped: _premiumRewards is required.", game.LogLines);
        // The loop and the tournament behave otherwise: one unusable part refuses the record, so
        // afterDay stays 0 and UpdateFrequency stays 3600 instead of taking the values sent.
        Assert.True(Assets.Load<HPEventLoop>(HPEventLoop.Path) is { afterDay: 0, LoopConfigs.Count: 2 });
        Assert.Contains(game.LogLines, line => line.StartsWith("Remote key 'HPEventLoop' was skipped"));
        Assert.True(tournament is { BotsCount: 49, UpdateFrequency: 3600 });
        Assert.Contains("Remote key 'TournamentConfig' was skipped: BotMaxScoreRules is required.", game.LogLines);
    }

    [Fact]
    public void The_exported_assets_read_back_unchanged()
    {
        using var game = new Driver(Saves.AtLevel(1));
        // Exported before anything is applied, so the second export can show whether a pass
        // through text and back changed a value.
        var exported = Export();

        Apply(exported);

        Assert.Equivalent(exported, Export());
        // A record that was partly skipped could still compare equal, so the log must be free of
        // remote complaints too.
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Remote"));

        static OmbrelGameConfig Export() => new()
        {
            items = JsonHelper.ToJson(ItemConverter.ConvertModels(Runtime.Items).ToArray()),
            constants = JsonHelper.ToJsonSingle(Constants.Instance.GetSerialized()),
            BattlePassScreenData = JsonHelper.ToJsonSingle(Assets.Load<BattlePassScreenData>(BattlePassScreenData.Path).GetSerialized()),
            TournamentConfig = JsonHelper.ToJsonSingle(Assets.Load<TournamentConfig>(TournamentConfig.Path).GetSerialized()),
            HPEventLoop = JsonHelper.ToJsonSingle(HPEventLoopConverter.ConvertModel(Assets.Load<HPEventLoop>(HPEventLoop.Path))),
        };
    }

    private static Driver Start(string remoteConfig) => new(new DriverOptions { Save = Saves.AtLevel(1), RemoteConfig = remoteConfig });

    /// <summary>
    /// Goes past the file and the JSON of the outer object; a game must already be running, since
    /// the service is reached through its Instance.
    /// </summary>
    private static void Apply(OmbrelGameConfig keys) => RemoteConfigService.Instance.ParseRemoteConfig(keys, isLocal: true);
}
