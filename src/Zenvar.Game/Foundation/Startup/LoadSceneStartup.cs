using Autofac;
using static Zenvar.Game.Foundation.Startup.FakeLoadingBar;

namespace Zenvar.Game.Foundation.Startup;

/// <summary>
/// Brings the game from an empty stage to a running main scene, and then removes itself. An exception on the way is logged and ends
/// the start-up where it is.
/// </summary>
public sealed class LoadSceneStartup : Group
{
    public const string LogTag = "StartFlow";

    private readonly ProgressTaskContext sdk = new("InitOmbrel", weight: 3);
    private readonly ProgressTaskContext remotes = new("GetRemoteConfigs", weight: 2);
    private readonly ProgressTaskContext finish = new("Finish", weight: 1);
    private LoadSceneScreen? loadSceneScreen;

    private static ILifetimeScope Container => DiContainerInstance.Container;

    protected override void OnWake()
    {
        if (EnvironmentConfig.Instance.EnvironmentType == EnvironmentType.Debug)
            CustomDebug.Initialize(EnvironmentConfig.Instance);
        DebugStopWatch.Initialize(EnvironmentConfig.Instance);
        StartRoutine(InitOmbrel());
        ProjectContextInstaller.InstallBindings();
        DebugStopWatch.Run(nameof(LoadSceneStartup));

        // The tips are read before the pass that loads the translations for everything else.
        LocalizationManager.Instance.Initialize();
        loadSceneScreen = Add(new LoadSceneScreen());
        loadSceneScreen.ShowLoader(true);
        loadSceneScreen.FakeLoadingBar.AddTasks(sdk, remotes, finish);
        loadSceneScreen.FakeLoadingBar.Run();
        GetRemoteConfigs();
    }

    private static void Begin(ProgressTaskContext task)
    {
        DebugStopWatch.Run(task.Id);
        task.OnTaskStarted();
    }

    private static void ActivateMainScene()
    {
        LogMoment("Before activate main scene");
        MainScene.Activate();
        DebugStopWatch.StopAndLogTime(nameof(LoadSceneStartup), LogTag);
        Container.Resolve<SignalBus>().Fire<MainSceneLoadedSignal>();
        LogMoment("FullUpTime");
    }

    private static void LogMoment(string moment) =>
        CustomDebug.Log(FormattableString.Invariant($"[{LogTag}] {moment} {Time.Real}"), SKColors.Lime);

    private IEnumerable<Wait> InitOmbrel()
    {
        Begin(sdk);
        OmbrelSdk.Instance.Initialize(new SdkSettings { AppKey = OmbrelApp.APP_KEY_ANDROID, DisableAutoBanner = true });
        yield return Wait.Until(() => OmbrelSdk.Instance.State > SdkState.Platform);
        End(sdk);
    }

    private void GetRemoteConfigs()
    {
        Begin(remotes);
        Container.Resolve<RemoteConfigService>().Parse(() => End(remotes));
    }

    private void End(ProgressTaskContext task)
    {
        DebugStopWatch.StopAndLogTime(task.Id, LogTag);
        task.Complete();
        if (sdk.IsCompleted && remotes.IsCompleted)
            StartRoutine(Finish());
    }

    private IEnumerable<Wait> Finish()
    {
        finish.OnTaskStarted();
        ActivateMainScene();
        foreach (var service in Container.Resolve<IEnumerable<IPreInitializable>>().OrderBy(service => service.Order))
            service.Initialize();

        yield return Wait.EndOfFrame;
        foreach (var service in Container.Resolve<IEnumerable<ILateInitializable>>().OrderBy(service => service.Order))
            service.Initialize();

        // The scene's nodes start in the next frame, and the first screen's pictures are painted in the one after that. The loader
        // covers both, so that the first screen opens without that stutter.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        loadSceneScreen?.ShowLoader(false);
        finish.Complete();
        Destroy();
    }
}
