/*
 * Builds the arena's controller from its loaded config and registers the arena's popups and ladder
 * screen; those that need arena state share that one controller.
 */
namespace Zenvar.Game.Live.Arena;

internal static class ArenaInstaller
{
    public static void Install(SceneBuilder scene)
    {
        var arena = scene.Controller(new ArenaController(Assets.Load<ArenaConfig>(ArenaConfig.Path)));
        scene.Frame(new ArenaUI(arena));
        scene.Frame(new ArenaCombatLobbyPopup(arena));
        scene.Frame(new ArenaCombatResultsPopup(arena));
        scene.Frame(new ArenaTicketPopup());
        scene.Frame(new ArenaRewardPopup());
        scene.Frame(new ArenaInfoPopup());
    }
}
