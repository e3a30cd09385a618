namespace Zenvar.Game.Live.Tournaments;

public sealed class LocalPlayer : PlayerData
{
    public LocalPlayer(ActiveTournament tournament)
        : base(() => tournament.UserName, tournament.PlayerScore, tournament.EditPlayerName, isMine: true) =>
        tournament.UserNameChanged += OnChanged;
}
