namespace Zenvar.Game.Live.Arena;

/// <summary>The arithmetic of ratings, might and rewards.</summary>
public static class ArenaFormulas
{
    private const int softResetAbove = 1000;

    private static readonly RatingRewardData noBand = new(0, 0, 0, 0);

    extension(ArenaConfig config)
    {
        /// <summary>Negative when the beaten rival is weak enough.</summary>
        public int CalculateVictoryRatingChange(int playerRating, int enemyRating) =>
            config.VictoryChangeValue1 + Quotient(enemyRating - playerRating, config.VictoryChangeValue2);

        public int CalculateDefeatRatingChange(int playerRating, int enemyRating) =>
            -Math.Abs(config.DefeatChangeValue1 + Quotient(enemyRating - playerRating, config.DefatChangeValue2));

        public int CalculateSeasonGemReward(int points, int place) =>
            config.PlaceRewardDataList[place - 1].seasonPlaceReward + Band(config, points).seasonRatingReward;

        public int CalculateDailyGemReward(int points, int place) =>
            config.PlaceRewardDataList[place - 1].dailyGemPlaceReward + Band(config, points).dailyGemRatingReward;

        public int CalculateDailyCoinReward(int points, int place) =>
            config.PlaceRewardDataList[place - 1].dailyCoinPlaceReward + Band(config, points).dailyCoinRatingReward;

        /// <summary>A might between the table's powers on either side of the rating; past the table's end, its last power.</summary>
        public int DrawMight(int points)
        {
            var table = config.RatingPowerPairsList;
            var lower = table.FindLast(pair => pair.rating <= points)?.power ?? 0;
            var upper = table.Skip(1).FirstOrDefault(pair => pair.rating >= points)?.power ?? lower;
            return Rng.Range(upper, lower);
        }
    }

    /// <summary>The points that a player carries into the next season.</summary>
    public static int SoftReset(int points) =>
        points > softResetAbove ? points - (int)(MathF.Pow(points / 300f, 1.25f) * .03f * 2000) : points;

    private static int Quotient(int value, int divisor) => divisor == 0 ? 0 : value / divisor;

    private static RatingRewardData Band(ArenaConfig config, int points) =>
        config.RatingRewardDataList.Find(band => band.maxRating >= points && band.maxRating - config.SeasonRewardStep < points) ?? noBand;
}
