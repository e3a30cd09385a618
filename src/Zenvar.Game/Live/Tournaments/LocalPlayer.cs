namespace Zenvar.Game.Live.Tournaments;

/// <summary>
/// The player's row in a snapshot of the standings. It follows renames only while a row shows it, so that the tournament, which lives
/// for days, holds on to no snapshot that has gone.
/// </summary>
public sealed class LocalPlayer(ActiveTournament tournament)
    : PlayerData(() => tournament.UserName, tournament.PlayerScore, tournament.EditPlayerName, isMine: true)
{
    protected override void StartWatching() => tournament.UserNameChanged += OnChanged;

    protected override void StopWatching() => tournament.UserNameChanged -= OnChanged;
}
