namespace Zenvar.Game.Live.Arena.Screens;

/// <summary>The arena's rules.</summary>
public sealed class ArenaInfoPopup : Popup
{
    protected override Node Build() => Kit.Dialog("#tab_arena", Close,
    [
        Rule("ui/cup", "#arena_rule_points"),
        Rule("ui/ticket", "#arena_tickets_about"),
        Rule("ui/gem", "#arena_rule_rewards"),
        Kit.Button("Ok", "#ok", Close),
    ]);

    private static Node Rule(string icon, string text) =>
        Kit.Card(new Picture(icon, 130), Kit.Body(text, 36).LeftAligned().Sized(600, 190));
}
