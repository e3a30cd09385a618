namespace Zenvar.Game.Foundation.Startup;

/// <summary>The title picture, with the loading bar and a tip.</summary>
public sealed class LoadSceneScreen : Group
{
    private readonly Node loaderContent;

    public LoadSceneScreen()
    {
        SortingOrder = Layers.Loading;
        var tips = Assets.Load<Tips>("Configs/LoadingTips");
        var meter = new Meter(Tone.Gold).Sized(820, 76).At(Align.Bottom, y: -130);
        var tip = Kit.Caption(tips.Loading.RandomObject(DecorRng.Range) ?? "", 42).Named("Tip").Filling(new Insets(36, 14));
        FakeLoadingBar = new FakeLoadingBar(meter, tip)
        {
            usePhrases = true,
            refreshPhraseDelay = tips.Seconds,
            loadingPhrases = tips.Loading,
            almostCompletePhrases = tips.AlmostComplete,
        };

        loaderContent = Add(new Group(
            "Loader",
            Kit.Backdrop("scenery/loading").With(backdrop => backdrop.BlocksInput = true),
            new Picture("scenery/logo").At(Align.Top, y: 130),
            new Box(new BoxStyle(Theme.Shade) { Radius = 44 }) { Children = [tip] }.Sized(940, 150).At(Align.Bottom, y: -230),
            meter,
            Kit.Caption(BuildVersionPresenter.VersionText, 30).At(Align.Bottom, y: -56),
            FakeLoadingBar));
    }

    public FakeLoadingBar FakeLoadingBar { get; }

    public void ShowLoader(bool isActive) => loaderContent.Active = isActive;

    /// <summary>The localization keys of the phrases, and how long one stays.</summary>
    private sealed record Tips(float Seconds, string[] Loading, string[] AlmostComplete);
}
