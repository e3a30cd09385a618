/*
 * Adds the shell's sound, rating, popup and overlay nodes to a scene. The sound pool's group comes
 * first because SoundManager takes the pool, and the settings button looks up UIController only
 * when clicked.
 */
namespace Zenvar.Game.Shell;

internal static class ShellInstaller
{
    public static void Install(SceneBuilder scene)
    {
        var soundsPool = new SoundWrapper.Pool(scene.Add(new Group("SoundsPool")));
        scene.Controller(new SoundManager(Assets.Load<GlobalAudioConfig>(GlobalAudioConfig.Path), soundsPool));
        scene.Add(new RateController());
        scene.Frame(new RateUsPopup());
        scene.Frame(new PrivacyController());
        scene.Frame(new SettingsPopup());
        scene.Mount(HudSlot.CampaignRight, order: 0,
            Kit.IconButton("Settings", "ui/gear", () => UIController.instance.ShowPopup<SettingsPopup>(), Tone.Blue));
        scene.Overlay(new Tooltip(), Layers.Tooltip);
        scene.Overlay(new SaveNotice(), Layers.SaveNotice);
    }
}
