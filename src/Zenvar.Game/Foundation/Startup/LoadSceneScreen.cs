/*
 * Builds the start-up screen and hands its meter and tip label to a FakeLoadingBar, which updates
 * both while the loader shows. LoadSceneStartup adds the tasks, runs the bar and hides the loader
 * once the main scene is ready.
 */
namespace Zenvar.Game.Foundation.Startup;

/// <summary>The title picture, with the loading bar and a tip.</summary>
public sealed class LoadSceneScreen : Group
{
    /// <summary>
    /// The constructor and ForeseeArt share these names, so the art painted ahead is the art shown.
    /// </summary>
    private const string backdropArt = "scenery/loading";
    private const string logoArt = "scenery/logo";

    private readonly Node loaderContent;

    public LoadSceneScreen()
    {
        SortingOrder = Layers.Loading;
        var tips = Assets.Load<Tips>("Configs/LoadingTips");
        var meter = new Meter(Tone.Gold).Sized(980, 64).At(Align.Bottom, y: -150);
        // The bar picks its first phrase only after a delay, so one is chosen here to fill the
        // gap.
        var tip = Kit.Caption(tips.Loading.RandomObject(DecorRng.Range) ?? "", 38).Named("Tip").Filling(new Insets(36, 8));
        FakeLoadingBar = new FakeLoadingBar(meter, tip)
        {
            usePhrases = true,
            refreshPhraseDelay = tips.Seconds,
            loadingPhrases = tips.Loading,
            almostCompletePhrases = tips.AlmostComplete,
        };

        loaderContent = Add(new Group(
            "Loader",
            Kit.Backdrop(backdropArt).With(backdrop => backdrop.BlocksInput = true),
            new Picture(logoArt).At(Align.Top, y: 130),
            new Box(new BoxStyle(Theme.Shade) { Radius = 44 }) { Children = [tip] }.Sized(980, 120).At(Align.Bottom, y: -20),
            meter,
            Kit.Caption(BuildVersionPresenter.VersionText, 30).At(Align.TopRight, -28, 24),
            FakeLoadingBar));
    }

    public FakeLoadingBar FakeLoadingBar { get; }

    /// <summary>Has the backdrop and the logo painted ahead, before the screen is built.</summary>
    public static void ForeseeArt()
    {
        Kit.ForeseeBackdrop(backdropArt);
        Picture.Foresee(logoArt);
    }

    /// <summary>
    /// Only the content group is switched; the screen node itself stays active.
    /// </summary>
    public void ShowLoader(bool isActive) => loaderContent.Active = isActive;

    /// <summary>The localization keys of the phrases, and how long one stays.</summary>
    private sealed record Tips(float Seconds, string[] Loading, string[] AlmostComplete);
}
