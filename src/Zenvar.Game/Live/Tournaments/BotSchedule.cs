/*
 * Draws a bot's scoring steps once and reads its score from them later. GetLogins cuts the window
 * into days of evenly spaced slots, GetScores puts random gains on some of those slots, and
 * GetScore adds up the gains whose time has come. Chance plays a part only in GetScores.
 */
using System.Text.Json.Serialization;

namespace Zenvar.Game.Live.Tournaments;

/// <summary>
/// A gain at one instant, not a running total. The JSON names belong to the stored record, so
/// renaming them would break reading it.
/// </summary>
public readonly record struct BotScore([property: JsonPropertyName("_date")] long Ticks, [property: JsonPropertyName("_score")] int Score)
{
    [JsonIgnore]
    public DateTime Date => new(Ticks, DateTimeKind.Utc);
}

/// <summary>All the points that a bot will ever score, so that the standings at any instant follow from the record alone.</summary>
public sealed record BotSchedule(
    [property: JsonPropertyName("_name")] string Name, [property: JsonPropertyName("_scores")] BotScore[] Scores)
{
    public int GetScore(DateTime date)
    {
        var total = 0;
        // A step counts from its very tick on, and the order of the steps does not matter.
        foreach (var step in Scores)
            total += step.Ticks <= date.Ticks ? step.Score : 0;
        return total;
    }

    /// <summary>
    /// Days run from the start's own time of day, not from midnight. A window of two and a half
    /// days gives three arrays, the last cut off at the finish.
    /// </summary>
    public static IEnumerable<DateTime[]> GetLogins(DateTime start, DateTime finish, TimeSpan interval)
    {
        for (var day = start; day < finish; day = day.AddDays(1))
            yield return [.. GetDayLogins(day, interval).TakeWhile(slot => slot < finish)];
    }

    public static IEnumerable<DateTime> GetDayLogins(DateTime dayStart, TimeSpan interval)
    {
        // The interval must be above zero, or the slot would never reach the day's end. Six hours
        // give 4 slots.
        for (var slot = dayStart; slot < dayStart.AddDays(1); slot += interval)
            yield return slot;
    }

    /// <summary>Spreads at most the given score over a few slots of each day.</summary>
    public static BotScore[] GetScores(int maxScore, TournamentConfig config, DateTime[][] potentialLogins)
    {
        var reports = Array.ConvertAll(potentialLogins, _ => Rng.Range(config.MinLoginsPerDay, config.MaxLoginsPerDay));
        var steps = new List<BotScore>();
        var remaining = maxScore;
        for (var day = 0; day < reports.Length && remaining > 0; day++)
        {
            var (slots, count, later) = (potentialLogins[day], reports[day], reports.Skip(day + 1).Sum());
            // The first slot of all is always used and worth at least 1 point, which is why the
            // loop below starts at slot 1 on day 0.
            if (steps.Count == 0)
                Add(slots[0], 1);
            for (var slot = day == 0 ? 1 : 0; slot < slots.Length && count > 0; slot++)
            {
                // A coin toss picks the slot, unless as many slots are left as logins are wanted.
                // With 4 slots and 2 logins, skipping the first two forces the last two.
                if (slots.Length - slot == count || Rng.Range(0, 2) == 1)
                    Add(slots[slot], 0);
            }

            void Add(DateTime date, int lowest)
            {
                // Twice the average still due per login, so that draws from 0 up to it come out
                // near that average. With 100 points left and 5 logins to go the share is 40. When
                // no login is left to count, the share is 0 and the lowest value is used.
                var share = count + later == 0 ? 0 : 2 * remaining / (count + later);
                var bound = Math.Min(Math.Min(maxScore / 2, remaining), share);
                var value = bound > lowest ? Rng.Range(lowest, bound + 1) : lowest;
                steps.Add(new(date.Ticks, value));
                remaining -= value;
                count--;
            }
        }
        return [.. steps];
    }
}
