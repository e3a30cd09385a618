/*
 * Holds the player's entry and the bots in memory, mirrors them to saved records, and derives
 * places and rewards by sorting. A season is either loaded from storage or started with new bots;
 * Drift and Settle then change the ratings. Each of these four ends in SortLeaderboard, which
 * rebuilds the ranked list, stores the player's place and raises Sorted, so that listeners find
 * places that match the ratings. New bots are rated around the player's entry, so its points must
 * be set before any are made.
 */
namespace Zenvar.Game.Live.Arena;

/// <summary>The player and the season's bots, ranked by rating.</summary>
public sealed class ArenaLeaderboard(ArenaConfig config)
{
    private const string placeKey = "CURRENT_PLAYER_ARENA_PLACE", pointsKey = "CURRENT_PLAYER_ARENA_POINTS";
    private const int seasonDays = 14;

    public event Action? Sorted;

    public static int CurrentPlayerPlace => Prefs.GetInt(placeKey, 0, StoredBounds.Count);

    public static int CurrentPlayerPoints => Prefs.GetInt(pointsKey);

    public ArenaLeaderboardPlayerData playerEntryData { get; } = new(0) { Avatar = config.NoAvatarSprite };

    /// <summary>The bots, in the order of their ids.</summary>
    public List<ArenaLeaderboardPlayerData> leadearboardEntryDataList { get; } = [];

    /// <summary>Everybody, first place first.</summary>
    public List<ArenaLeaderboardPlayerData> entrySortList { get; private set; } = [];

    /// <summary>Reads the stored season. An entry whose record is lost is made anew.</summary>
    public void LoadArenaSeason()
    {
        // Without a record of the entry, the separately stored points are used, and if those are
        // not above zero, the starting rating. This comes before the loop because CreateBot rates
        // a bot around these points.
        if (!playerEntryData.Load())
            playerEntryData.ArenaPoints = CurrentPlayerPoints > 0 ? CurrentPlayerPoints : config.StartPlayerRating;
        playerEntryData.Might = BattleController.playerMight;
        for (var id = 1; id <= config.LeadearboarEntriesCount; id++)
        {
            var bot = new ArenaLeaderboardPlayerData(id);
            if (bot.Load())
                bot.Avatar = AvatarOf(bot.Name);
            else
                bot = CreateBot(id, unusedNames: []);
            leadearboardEntryDataList.Add(bot);
        }

        SortLeaderboard();
    }

    /// <summary>Replaces every bot by a new one, rated near the player's opening points.</summary>
    public void StartSeason(int playerPoints)
    {
        (playerEntryData.ArenaPoints, playerEntryData.Might) = (playerPoints, BattleController.playerMight);
        SavePlayer();
        // A fight may still hold one of these bots and save it through Settle after the list has
        // been emptied.
        leadearboardEntryDataList.ForEach(bot => bot.IsRetired = true);
        leadearboardEntryDataList.Clear();
        // One list serves all the calls below: CreateBot removes the name it takes, so a listed
        // name is not drawn from it twice.
        var unusedNames = config.BotAvatarsArray.Keys.ToList();
        for (var id = 1; id <= config.LeadearboarEntriesCount; id++)
            leadearboardEntryDataList.Add(CreateBot(id, unusedNames));
        SortLeaderboard();
    }

    /// <summary>Moves the bots' ratings as if they had been fighting among themselves.</summary>
    public void Drift(int passes, TimeSpan seasonLeft)
    {
        // With 13 days and 5 hours left, Days is 13 and the group for day 1 applies. If no group
        // has the day, the ratings stay as they are and only the sort runs.
        if (config.BotRatingChangeList.Find(group => group.day == seasonDays - seasonLeft.Days) is { } today)
        {
            foreach (var bot in leadearboardEntryDataList)
            {
                // The clamp is applied in each pass, not to the sum, so a bot stopped at a limit
                // can move away from it in the next pass.
                for (var pass = 0; pass < passes; pass++)
                    bot.ArenaPoints = Math.Clamp(bot.ArenaPoints + Rng.Range(today.minChange, today.maxChange), 1, config.MaxRating);
                bot.Might = config.DrawMight(bot.ArenaPoints);
                bot.Save();
            }
        }

        SortLeaderboard();
    }

    /// <summary>Exchanges the points of a fight. The loser's loss is measured against the winner's new rating.</summary>
    public ArenaFightResult Settle(ArenaLeaderboardPlayerData enemy, bool won)
    {
        var (winner, loser) = won ? (playerEntryData, enemy) : (enemy, playerEntryData);
        var gain = config.CalculateVictoryRatingChange(winner.ArenaPoints, loser.ArenaPoints);
        winner.ArenaPoints = Math.Min(winner.ArenaPoints + gain, config.MaxRating);
        var loss = config.CalculateDefeatRatingChange(loser.ArenaPoints, winner.ArenaPoints);
        loser.ArenaPoints = Math.Max(1, loser.ArenaPoints + loss);
        SavePlayer();
        enemy.Save();

        // Read before the sort, which overwrites Place.
        var placeBefore = playerEntryData.Place;
        SortLeaderboard();
        // Gain and loss are the calculated amounts, before the rating limits cut them: a loser
        // with 5 points and a loss of -20 ends at 1, and the result still says -20.
        return new(won, enemy, gain, loss, placeBefore, playerEntryData.Place);
    }

    /// <summary>Sets every place and what it pays. The player loses ties.</summary>
    public void SortLeaderboard()
    {
        // The sort is stable and the player is appended last, so bots with equal points stay
        // ahead, and tied bots keep the order of their ids.
        entrySortList = [.. leadearboardEntryDataList.Append(playerEntryData).OrderByDescending(entry => entry.ArenaPoints)];
        foreach (var (index, entry) in entrySortList.Index())
        {
            // Set before the rewards, which are looked up at Place - 1. The config's place list
            // must therefore be at least as long as the whole ladder, player included.
            entry.Place = index + 1;
            entry.SeasonRewardValue = config.CalculateSeasonGemReward(entry.ArenaPoints, entry.Place);
            entry.DailyRewardGemsValue = config.CalculateDailyGemReward(entry.ArenaPoints, entry.Place);
            entry.DailyRewardCoinsValue = config.CalculateDailyCoinReward(entry.ArenaPoints, entry.Place);
        }

        SaveController.save(placeKey, playerEntryData.Place);
        Sorted?.Invoke();
    }

    /// <summary>
    /// The points are also kept under a key of their own, which CurrentPlayerPoints reads without a
    /// ladder.
    /// </summary>
    private void SavePlayer()
    {
        SaveController.save(pointsKey, playerEntryData.ArenaPoints);
        playerEntryData.Save();
    }

    private string AvatarOf(string name) => config.BotAvatarsArray.GetValueOrDefault(name, config.NoAvatarSprite);

    private ArenaLeaderboardPlayerData CreateBot(int id, List<string> unusedNames)
    {
        // A draw above 50 tries a listed name; a lower draw, or a pick that gives null, leads to a
        // generated one.
        var name = (Rng.Range(0, 100) > 50 ? unusedNames.RandomObject() : null) ?? TournamentConfig.GenerateUserName();
        unusedNames.Remove(name);
        var offset = Rng.Range(config.AddBotRatingMin, config.AddBotRatingMax);
        var points = Math.Clamp(playerEntryData.ArenaPoints + offset, 0, config.MaxRating);
        var bot = new ArenaLeaderboardPlayerData(id)
        {
            Name = name,
            Avatar = AvatarOf(name),
            ArenaPoints = points,
            Might = config.DrawMight(points),
        };
        bot.Save();
        return bot;
    }
}

/// <summary>A settled fight: the winner's gain, the loser's loss (negative), and how the player moved.</summary>
public sealed record ArenaFightResult(bool Won, ArenaLeaderboardPlayerData Enemy, int Gain, int Loss, int PlaceBefore, int PlaceAfter);
