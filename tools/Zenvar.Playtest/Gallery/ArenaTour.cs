/*
 * Pictures the arena from its locked tab to its rewards, in two games: one at level 24, the other
 * at level 30 with the arena's save. The second is a single run in which each step starts from the
 * screen the last one left.
 */
using Zenvar.Playtest.Bot;

namespace Zenvar.Playtest.Gallery;

internal sealed class ArenaTour : ITour
{
    public void Walk(Album album)
    {
        album.Start(Saves.AtLevel(24)).Tap("ArenaTab");
        album.Snap("arena_locked", after: .3f);

        var game = album.Start(Saves.AtLevel(30).WithArena());
        game.Deploy("Infantry_1");
        game.OpenArena();
        // A negative distance wheels up, here far enough to reach the top of a long list.
        game.Scroll("List", -6000);
        album.Snap("arena_ladder");
        game.Tap("Info");
        album.Snap("arena_rules");
        game.Tap("Ok");
        game.Tap("Challenge");
        album.Snap("arena_lobby");
        game.Tap("BuyTickets");
        album.Snap("arena_tickets");
        game.Tap("Close");
        game.Tap("Rival1");
        game.WaitUntil(() => game.Screen == nameof(BattleUI));
        game.FightRival();
        album.Snap("arena_defeat");
        game.Tap("Continue");
        game.WaitUntil(() => game.Screen == nameof(ArenaUI));
        // Fourteen level 7 units replace the lone Infantry_1 that fought for the defeat picture.
        game.Deploy(Enumerable.Repeat("Infantry_7", 7).Concat(Enumerable.Repeat("Archer_7", 7)));
        game.Tap("Challenge");
        game.Tap("Rival1");
        album.Snap("arena_formation", after: 2);
        game.Tap("Fight");
        album.Snap("arena_fight", after: 1.6f);
        game.WaitUntil(() => game.Popup == nameof(ArenaCombatResultsPopup), 300);
        album.Snap("arena_results");
        game.Tap("Continue");
        // The same game goes on 15 days later, keeping the result just fought for.
        game.RestartAfter(TimeSpan.FromDays(15));
        game.GoHome();
        game.OpenArena();
        album.Snap("arena_rewards");
    }
}
