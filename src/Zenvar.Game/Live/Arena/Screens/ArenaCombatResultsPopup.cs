/*
 * Has the controller settle the finished fight and shows the outcome. The settling is done in
 * OnEnable, so showing the popup is what triggers it, and the labels are then filled from the
 * returned result and the updated entries. The dialog gets no dismiss handler; the Continue button
 * closes it and goes to the ladder screen.
 */
namespace Zenvar.Game.Live.Arena.Screens;

/// <summary>Settles an arena fight and shows what it did to both ratings and to the player's place.</summary>
public sealed class ArenaCombatResultsPopup(ArenaController arena) : Popup
{
    /// <summary>
    /// Both verdicts are built, and OnEnable activates the one that applies.
    /// </summary>
    private readonly Node victoryWrapper = Verdict("ui/cup", "#arena_victory", Theme.Highlight);
    private readonly Node defeatWrapper = Verdict("ui/broken_shield", "#arena_defeat", Theme.Bad);
    private readonly Label playerResultText = Kit.Caption("", 42), enemyResultText = Kit.Caption("", 42),
        enemyNameText = Kit.Heading("", 36);
    private readonly Label playerPlaceBeforeText = Kit.Caption("", 60), playerPlaceAfterText = Kit.Caption("", 60);
    private readonly Picture enemyAvatar = new(size: 170), arrowUp = new("ui/arrow_up", 72), arrowDown = new("ui/arrow_down", 72);

    protected override Node Build() => Kit.Dialog("#arena_combat", onDismiss: null,
    [
        victoryWrapper,
        defeatWrapper,
        Kit.Well(Kit.Row(
            Contender(new Picture(arena.arenaConfig.NoAvatarSprite, 170), Kit.Heading("#arena_you", 36), playerResultText),
            new Picture("ui/tab_arena", 96),
            Contender(enemyAvatar, enemyNameText, enemyResultText))),
        Kit.Heading("#arena_place", 38),
        Kit.Row(playerPlaceBeforeText, arrowUp, arrowDown, playerPlaceAfterText),
        Kit.Button("Continue", "#continue", CombatResultsClick),
    ], width: 980);

    protected override void OnEnable()
    {
        // Must come first, because the labels below read ratings that the settling has already
        // changed.
        var (won, enemy, gain, loss, before, after) = arena.SettleFight();
        SoundManager.Instance.PlaySound(won ? SoundsKeys.Victory : SoundsKeys.Defeat);
        (victoryWrapper.Active, defeatWrapper.Active) = (won, !won);
        // The gain belongs to the winner and the loss to the loser, whichever of them is the
        // player. The format gives the gain an explicit sign, so 25 reads (+25) and -3 reads (-3);
        // the loss is never positive and brings its own minus.
        var (gained, lost) = ($"<color={Theme.Good}> ({gain:+0;-0})</color> ", $"<color={Theme.Bad}> ({loss})</color> ");
        playerResultText.Text = NumberText.Format(arena.ArenaLeaderboard.playerEntryData.ArenaPoints) + (won ? gained : lost);
        enemyResultText.Text = NumberText.Format(enemy.ArenaPoints) + (won ? lost : gained);
        (enemyAvatar.Art, enemyNameText.Text) = (enemy.Avatar, TournamentConfig.ShownName(enemy.Name));

        // An unchanged place is shown as a single number without an arrow. Otherwise the arrow
        // follows the outcome of the fight: a win that leads from place 12 to 9 shows 12, the up
        // arrow and 9.
        var moved = before != after;
        (playerPlaceBeforeText.Text, playerPlaceAfterText.Text) = (NumberText.Format(before), NumberText.Format(after));
        (playerPlaceAfterText.Active, arrowUp.Active, arrowDown.Active) = (moved, moved && won, moved && !won);
    }

    private static Node Verdict(string art, string text, SKColor color) =>
        Kit.Column(Kit.Showcase(new Picture(art, 240), 280), Kit.Caption(text, 72).With(caption => caption.Color = color));

    private static Node Contender(Picture avatar, Label name, Label points) =>
        Kit.Column(avatar, name.Sized(330, 50), Kit.Amount("ui/cup", points, 52)).Sized(340, 0);

    private void CombatResultsClick()
    {
        Close();
        UIController.instance.showScreen(ZVConstants.SCREEN_ARENA_UI);
    }
}
