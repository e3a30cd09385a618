/*
 * Builds a fixed dialog of three illustrated rules, where both the dialog's frame and the Ok
 * button call Close; it reads no board state.
 */
namespace Zenvar.Game.Live.Bounty.Screens;

/// <summary>The bounty board's rules.</summary>
public sealed class BountyBoardInfoPopup : Popup
{
    protected override Node Build() => Kit.Dialog("#bounty_board_title", Close,
    [
        Kit.Rule("ui/faction_1", "#bounty_board_rule_party"),
        Kit.Rule("ui/sword", "#bounty_board_rule_away"),
        Kit.Rule("ui/bounty_board", "#bounty_board_rule_level"),
        Kit.Button("Ok", "#ok", Close),
    ], tone: Tone.Wood);
}
