/*
 * Connects the SDK's remote record to the parser and the shop. Parse waits for the SDK, applies
 * the record, runs the caller's action and then listens for updates, each of which goes through
 * OnConfigLoaded to ParseRemoteConfig. Separately, the first main scene load starts a wait for the
 * shop, whose gem packs are then filled from the parser's Runtime.
 */
namespace Zenvar.Game.Foundation.RemoteConfig;

/// <summary>Applies the remote keys once the SDK is ready, and again at each of its updates. Nothing of it is saved.</summary>
public sealed class RemoteConfigService
{
    private static readonly RunLocal<RemoteConfigService?> instance = new();

    private readonly RemoteConfigParser parser;
    private readonly InternetManager internetManager;
    private readonly SignalBus signalBus;

    public RemoteConfigService(RemoteConfigParser parser, InternetManager internetManager, SignalBus signalBus)
    {
        (this.parser, this.internetManager, this.signalBus) = (parser, internetManager, signalBus);
        instance.Value = this;
        signalBus.Subscribe<MainSceneLoadedSignal>(OnMainSceneLoaded);
    }

    public static RemoteConfigService Instance => instance.Value ?? throw new InvalidOperationException("The game has not been started.");

    public RemoteConfigRuntimeModel RemoteConfigRuntime => parser.Runtime;

    /// <summary>The record of the last parse.</summary>
    public OmbrelGameConfig? RemoteConfigServer { get; private set; }

    /// <summary>Returns at once. The action runs once, after the first parse; there is no time limit on the SDK.</summary>
    public void Parse(Action? onParsed)
    {
        // Meant to be called once: each call adds another subscription, and with two of them every
        // update would be parsed twice.
        var sdk = OmbrelSdk.Instance;
        CoroutineManager.WaitUntil(() => sdk.IsInitialized, () =>
        {
            CustomDebug.Log($"Await remotes. Internet is {internetManager.IsOnline}");
            OnRemoteUpdated();
            onParsed?.Invoke();
            sdk.RemoteConfigUpdated += OnRemoteUpdated;
        });
    }

    public void OnConfigLoaded(bool isLocal) => ParseRemoteConfig(OmbrelSdk.Instance.GameConfig, isLocal);

    public void ParseRemoteConfig(OmbrelGameConfig? record, bool isLocal)
    {
        CustomDebug.Log($"ParseRemoteConfig isLocal {isLocal}");
        DebugStopWatch.Run(nameof(ParseRemoteConfig));
        // A null record leaves the last record and the Runtime values in place.
        if (record is null)
        {
            CustomDebug.LogError("Not Valid Remote Model");
        }
        else
        {
            RemoteConfigServer = record;
            // Unsets refused numbers in this same object, so RemoteConfigServer shows them as
            // undefined too.
            parser.Apply(record);
        }

        DebugStopWatch.StopAndLogTime(nameof(ParseRemoteConfig), LoadSceneStartup.LogTag);
    }

    private void OnRemoteUpdated() => OnConfigLoaded(isLocal: false);

    private void OnMainSceneLoaded()
    {
        // Makes the filling a one-time step: later scene loads do not repeat it.
        signalBus.Unsubscribe<MainSceneLoadedSignal>(OnMainSceneLoaded);
        CoroutineManager.WaitUntil(() => ShopController.Instance is not null, FillShopGems);
    }

    private void FillShopGems()
    {
        foreach (var record in RemoteConfigRuntime.ShopGems)
        {
            // Ids count from 1, so id 1 takes index 0. Id 0 or one past the last pack finds
            // nothing, and the comparison with true sends that null and a refused record to the
            // same log line.
            if (ShopController.Instance.GemPacks.ElementAtOrDefault(record.id - 1)?.TryApply(record) != true)
                CustomDebug.LogError($"Remote shopGems record {record.id} is skipped: no such pack, or a value out of range");
        }
    }
}
