using System.Text.Json;

namespace Zenvar.Game.Live.Tournaments;

/// <summary>The stored record: the current tournament, what is carried from one to the next, and the prizes not yet taken.</summary>
public sealed class TournamentData
{
    public const string SavePath = "TOURNAMENT";

    private const string scoreKey = "TOURNAMENT_SCORE";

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
        var data = StoredRecord.Read<TournamentData>(SavePath, format, data => data.rewards is not null);
        data?.rewards.RemoveAll(reward => reward is null);
        if (data?.tournament is { } current)
            current.PlayerScore = Math.Max(current.PlayerScore, Prefs.GetInt(scoreKey, 0, StoredBounds.Count));
        return data ?? new();
    }

    public void Save()
    {
        Prefs.DeleteKey(scoreKey);
        SaveController.save(SavePath, JsonSerializer.Serialize(this, format));
    }

    /// <summary>Every merge scores and the record is large, so a newer score waits beside it until the next <see cref="Save"/>.</summary>
    public void SaveScore() => SaveController.save(scoreKey, tournament!.PlayerScore);

    public void AddReward(ActiveTournament finished) =>
        rewards.Add(new(finished.Id, finished.GetPlayerPlace(), finished.Leaderboard.Length));
}
