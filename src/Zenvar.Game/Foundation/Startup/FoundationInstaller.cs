/*
 * Registers the foundation's controllers and nodes; GameInstaller runs it first, so these
 * controllers wake before other features' own.
 */
namespace Zenvar.Game.Foundation.Startup;

internal static class FoundationInstaller
{
    public static void Install(SceneBuilder scene)
    {
        scene.Controller(new AnalyticsController());
        scene.Controller(new TimerController());
        scene.Add(new AttributionController());
        scene.Add(new NotificationController());
    }
}
