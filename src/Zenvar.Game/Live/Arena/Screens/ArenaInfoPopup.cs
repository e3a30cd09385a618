/*
 * Builds a fixed dialog of three rules, which its dismiss handler and the Ok button both close.
 */
namespace Zenvar.Game.Live.Arena.Screens;

/// <summary>The arena's rules.</summary>
public sealed class ArenaInfoPopup : Popup
{
    protected override Node Build() => Kit.Dialog("#tab_arena", Close,
    [
        Kit.Rule("ui/cup", "#arena_rule_points"),
        Kit.Rule("ui/ticket", "#arena_tickets_about"),
        Kit.Rule("ui/gem", "#arena_rule_rewards"),
        Kit.Button("Ok", "#ok", Close),
    ]);
}
