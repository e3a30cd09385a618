/*
 * Keeps the dates of the rewarded speed-up, level-up and split ads, plus a daily count of speed-up
 * ads, in saved preferences. The count has no reset step: it is valid only while its stored date
 * is today, so reading it consults the date and setting it stamps the date. The other two dates
 * stand alone.
 */
namespace Zenvar.Game.Board.Production;

/// <summary>When the board's rewarded ads were last watched, in UTC.</summary>
public static class ChipAdLimits
{
    private const string counterKey = "CHIP_SPEED_UP_AD_COUNTER", speedUpKey = "CHIP_SPEED_UP_AD_DATE";
    private const string levelUpKey = "CHIP_LEVEL_UP_AD_DATE", splitKey = "CHIP_SPLIT_AD_DATE";

    extension(Chip)
    {
        /// <summary>Today's speed-up ads. The first value set on a day counts as 1, whatever it is.</summary>
        public static int speedUpAdCounter
        {
            get => IsCountedToday ? Prefs.GetInt(counterKey, 0, StoredBounds.Count) : 0;
            set
            {
                // The day is checked before the next line stamps it. With 3 stored yesterday, ++
                // reads 0 and stores 1; another today stores 2.
                SaveController.save(counterKey, IsCountedToday ? value : 1);
                Chip.speedUpAdDate = Clock.UtcNow.Date;
            }
        }

        public static DateTime speedUpAdDate
        {
            get => StoredDate.Read(speedUpKey) ?? DateTime.MinValue;
            set => StoredDate.Write(speedUpKey, value);
        }

        public static DateTime levelUpAdDate
        {
            get => StoredDate.Read(levelUpKey) ?? ChipState.LongAgo;
            set => StoredDate.Write(levelUpKey, value);
        }

        public static DateTime splitAdDate
        {
            get => StoredDate.Read(splitKey) ?? ChipState.LongAgo;
            set => StoredDate.Write(splitKey, value);
        }
    }

    private static bool IsCountedToday => Chip.speedUpAdDate.Date == Clock.UtcNow.Date;
}
