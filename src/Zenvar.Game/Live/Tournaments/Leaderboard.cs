namespace Zenvar.Game.Live.Tournaments;

/// <summary>One row of a <see cref="Leaderboard"/>; a place without a prize has no rewards.</summary>
public sealed record Entry(int Position, PlayerData Player, IEnumerable<OfferItem>? Rewards);

/// <summary>The standings at one moment, with each place's prize.</summary>
public sealed class Leaderboard(ActiveTournament tournament, TournamentConfig config, Timer timer)
{
    public IReadOnlyList<Entry> Entries { get; } =
        [.. tournament.Leaderboard.Select(row => new Entry(row.Place, row.Player, config.GetReward(row.Place)))];

    public Timer Timer => timer;
}
