namespace Zenvar.Game.Live.Arena.Screens;

/// <summary>A row of the ladder, with its place and the gems that the place pays.</summary>
public sealed class ArenaLeaderboardEntryView : ArenaEntryCard
{
    /// <summary>How far from the row's right edge the two reward columns stand.</summary>
    public const float DailyColumn = -170, SeasonColumn = -16, ColumnWidth = 150;

    private const int medals = 3;

    private readonly Picture placeImage = new(size: 100);
    private readonly Label placeText = Kit.Caption("", 42), dailyRewardText = Kit.Caption("", 36), seasonRewardText = Kit.Caption("", 36);

    public ArenaLeaderboardEntryView() : base(height: 140, indent: 124)
    {
        Add(placeImage.At(Align.Left, 14, -3));
        Add(placeText.Sized(100, 60).At(Align.Left, 14, -3));
        Add(Kit.Amount("ui/gem", dailyRewardText, 50).Sized(ColumnWidth, 60).At(Align.Right, DailyColumn, -3));
        Add(Kit.Amount("ui/gem", seasonRewardText, 50).Sized(ColumnWidth, 60).At(Align.Right, SeasonColumn, -3));
    }

    /// <summary>The pinned copy of the player's row shows the place as a number, whatever it is.</summary>
    public bool ShowsMedal { get; init; } = true;

    public override void SetupView(ArenaLeaderboardPlayerData entry)
    {
        base.SetupView(entry);
        Style = entry.isPlayerData ? Theme.Plate(Tone.Gold) with { Radius = 30, Lip = 6 } : Theme.Card;
        var medal = ShowsMedal && entry.Place <= medals;
        placeImage.Art = medal ? $"ui/medal_{entry.Place}" : null;
        placeText.Text = medal ? "" : NumberText.Format(entry.Place);
        (dailyRewardText.Text, seasonRewardText.Text) =
            (NumberText.Format(entry.DailyRewardGemsValue), NumberText.Format(entry.SeasonRewardValue));
    }
}
