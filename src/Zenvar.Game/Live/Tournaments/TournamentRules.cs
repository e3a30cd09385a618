/*
 * Builds the cards that explain how a tournament is played, each an icon beside a text; Build sets
 * them in a well, while Cards leaves the background to the caller.
 */
namespace Zenvar.Game.Live.Tournaments;

internal static class TournamentRules
{
    public static Column Build() => Kit.Well(Cards());

    /// <summary>The rules alone, for a place that is sunken already.</summary>
    public static Row[] Cards() =>
    [
        Rule("units/Infantry_3", "#tournament_rule_merge"),
        Rule("ui/gem", "#tournament_rule_gems"),
        Rule("items/TournamentGift_1", "#tournament_rule_prizes"),
    ];

    private static Row Rule(string icon, string text) => Kit.Card(new Picture(icon, 100), Kit.Body(text, 34).LeftAligned().Flexible());
}
