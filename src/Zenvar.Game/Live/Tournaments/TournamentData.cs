using System.Text.Json;

namespace Zenvar.Game.Live.Tournaments;

/// <summary>The stored record: the current tournament, what is carried from one to the next, and the prizes not yet taken.</summary>
public sealed class TournamentData
{
    public const string SavePath = "TOURNAMENT";

    private static readonly JsonSerializerOptions format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public string userName = "";
    public int number;
    public int maxPlayerScore;
    public ActiveTournament? tournament;
    public int[] TopBotsScores = [];

    /// <summary>Oldest first.</summary>
    public List<RewardData> rewards = [];

    /// <summary>A missing or unreadable record gives a fresh one.</summary>
    public static TournamentData Load()
    {
        try
        {
            var data = Prefs.GetString(SavePath) is { Length: > 0 } json ? JsonSerializer.Deserialize<TournamentData>(json, format) : null;
            data?.rewards.RemoveAll(reward => reward is null);
            return data ?? new();
        }
        catch (JsonException exception)
        {
            Log.Info($"The tournament record is unreadable: {exception.Message}");
            return new();
        }
    }

    public void Save() => SaveController.save(SavePath, JsonSerializer.Serialize(this, format));

    public void AddReward(ActiveTournament finished) => rewards.Add(new(finished.Id, finished.GetPlayerPlace(), finished.Leaderboard.Length));
}
