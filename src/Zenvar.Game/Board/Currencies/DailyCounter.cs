namespace Zenvar.Game.Board.Currencies;

/// <summary>A stored count that starts again with every UTC day.</summary>
public sealed class DailyCounter(string countKey, string dayKey)
{
    public DateTime Day => StoredDate.Read(dayKey) ?? DateTime.MinValue;

    /// <summary>The first value set on a day is stored as 1, whatever it is.</summary>
    public int Count
    {
        get => Day == Clock.UtcNow.Date ? Prefs.GetInt(countKey, 0, StoredBounds.Count) : 0;
        set
        {
            if (Day != Clock.UtcNow.Date)
            {
                StoredDate.Write(dayKey, Clock.UtcNow.Date);
                value = 1;
            }

            SaveController.save(countKey, value);
        }
    }
}
