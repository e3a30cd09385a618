using System.Text.Json;
using System.Text.Json.Serialization;
using Zenvar.Engine.Timing;

namespace Zenvar.Game.Live.Tournaments;

/// <summary>One window's tournament: the player's entry and a field of bots that never changes.</summary>
public sealed class ActiveTournament : IComparer<PlayerData>, IJsonOnDeserialized
{
    [JsonInclude] private string _id = "";
    [JsonInclude] private bool _isTakingPart;
    [JsonInclude] private long _startDate;
    [JsonInclude] private long _endDate;
    [JsonInclude] private string _userName = "";
    [JsonInclude] private int _userScore;
    [JsonInclude] private BotField _bots = new([]);
    private Appointment? _appointment;

    public ActiveTournament(string userName, int maxScore, TournamentConfig config, IEnumerable<int> topBotScores)
    {
        var dates = config.GetDates();
        (_id, _userName, _startDate, _endDate) = (config.Id, userName, dates.StartDate.Ticks, dates.EndDate.Ticks);
        var slots = BotSchedule.GetLogins(StartDate, EndDate, TimeSpan.FromSeconds(config.UpdateFrequency)).ToArray();
        var top = topBotScores.OrderDescending().ToArray();
        _bots = new([.. config.GetBotNames().Select((name, i) =>
            new BotSchedule(name, BotSchedule.GetScores(i < top.Length ? top[i] : Rng.Range(1, maxScore + 1), config, slots)))]);
    }

    [JsonConstructor]
    private ActiveTournament()
    {
    }

    public event Action? UserNameChanged;

    /// <summary>The name or the joined flag has changed.</summary>
    public event Action? Changed;

    /// <summary>Apart from <see cref="Changed"/>: a score changes at every merge, while the rest of the record stays as it was.</summary>
    public event Action? ScoreChanged;
    public event Action<bool>? Started;

    [JsonIgnore] public string Id { get => _id; set => _id = value; }
    [JsonIgnore] public DateTime StartDate => new(_startDate, DateTimeKind.Utc);
    [JsonIgnore] public DateTime EndDate => new(_endDate, DateTimeKind.Utc);
    [JsonIgnore] public Appointment Appointment => _appointment ??= new(StartDate, EndDate);

    [JsonIgnore]
    public bool IsTakingPart
    {
        get => _isTakingPart;
        set
        {
            if (value == _isTakingPart)
                return;
            _isTakingPart = value;
            Changed?.Invoke();
            if (value)
                Started?.Invoke(true);
        }
    }

    [JsonIgnore]
    public string UserName
    {
        get => _userName;
        set
        {
            _userName = value;
            UserNameChanged?.Invoke();
            Changed?.Invoke();
        }
    }

    [JsonIgnore]
    public int PlayerScore
    {
        get => _userScore;
        set
        {
            if (value == _userScore)
                return;
            _userScore = value;
            ScoreChanged?.Invoke();
        }
    }

    /// <summary>The standings now, best first.</summary>
    [JsonIgnore]
    public (int Place, PlayerData Player)[] Leaderboard =>
    [
        .. _bots.Schedules.Select(bot => CreateBotPlayer(bot, Clock.UtcNow)).Append(new LocalPlayer(this))
            .OrderDescending(this).Select((player, i) => (i + 1, player)),
    ];

    /// <summary>The player's place in <see cref="Leaderboard"/>, without building it: every analytics event asks for it.</summary>
    public int GetPlayerPlace()
    {
        var (now, place) = (Clock.UtcNow, 1);
        foreach (var bot in _bots.Schedules)
            place += bot.GetScore(now) >= _userScore ? 1 : 0;
        return place;
    }

    /// <summary>
    /// The generated name under which a bot that goes by none of its own stands. It follows from the window and the bot, so it is the
    /// same at every showing and after a restart; a draw that gives the player's name is passed over.
    /// </summary>
    public string AliasOf(string botName)
    {
        var digits = new RandomSource(botName.Aggregate(_startDate.GetHashCode(), (seed, letter) => unchecked(seed * 31 + letter)));
        var alias = TournamentConfig.GenerateUserName(digits);
        while (alias == _userName)
            alias = TournamentConfig.GenerateUserName(digits);
        return alias;
    }

    public void EditPlayerName() => Window<EditNameParameters, EditNamePopup>.Instance.Show(new(name =>
    {
        if (!string.IsNullOrWhiteSpace(name))
            UserName = name;
    }));

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (_startDate < 0 || _endDate < _startDate || _endDate > DateTime.MaxValue.Ticks)
            throw new JsonException("The tournament's window is impossible.");
    }

    public static PlayerData CreateBotPlayer(BotSchedule bot, DateTime date) => new(() => bot.Name, bot.GetScore(date));

    /// <summary>Ascending; the player loses a tie.</summary>
    public int Compare(PlayerData? player1, PlayerData? player2) =>
        (player1!.Score, !player1.IsMine).CompareTo((player2!.Score, !player2.IsMine)) is var order and not 0
            ? order
            : StringComparer.CurrentCulture.Compare(player1.Name, player2.Name);
}
