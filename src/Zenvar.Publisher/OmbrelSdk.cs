using Zenvar.Engine.Diagnostics;
using Zenvar.Publisher.Ads;
using Zenvar.Publisher.Billing;
using Zenvar.Publisher.Events;
using Zenvar.Publisher.Notifications;
using Zenvar.Publisher.Pages;
using Zenvar.Publisher.Remote;

namespace Zenvar.Publisher;

/// <summary>The local stand-in for the publisher's SDK. It works offline, and nothing that it is told leaves the machine.</summary>
public sealed class OmbrelSdk : Node, IDisposable
{
    private const float secondsBetweenRemoteChecks = 1;

    private static readonly RunLocal<OmbrelSdk?> instance = new();

    private readonly CappedFile? crashLog;

    private OmbrelSdk(SdkHost host)
    {
        Host = host;
        Stretch = Axes.Both;
        Events = new EventLog(host.PathOf("events.jsonl"));
        Remote = new RemoteKeys(host.PathOf("remote-config.json"));
        Notifications = new LocalNotifications(host.PathOf("notifications.json"));
        Pages = new SdkPages(this);
        Billing = new TestStore(this);
        Ads = new TestAds(this);
        crashLog = host.PathOf("crash.log") is { } path ? new CappedFile(path, passedOver: Log.Warning) : null;
    }

    /// <summary>The remote keys have changed since they were last read.</summary>
    public event Action? RemoteConfigUpdated;

    /// <summary>A message was handed to <see cref="LogCrash"/>.</summary>
    public event Action<string>? CrashLogged;

    /// <summary>The SDK of the current run; one without files when none was attached.</summary>
    public static OmbrelSdk Instance => instance.Value ?? Attach(new SdkHost());

    public SdkHost Host { get; }

    public SdkSettings Settings { get; private set; } = new();

    public SdkState State { get; private set; }

    public bool IsInitialized => State == SdkState.Done;

    public EventLog Events { get; }

    public RemoteKeys Remote { get; }

    public LocalNotifications Notifications { get; }

    public SdkPages Pages { get; }

    public TestStore Billing { get; }

    public TestAds Ads { get; }

    /// <summary>Whether the install is free of forced ads.</summary>
    public bool IsPremium => Billing.IsPremium;

    /// <summary>Whether privacy-consent rules apply to the player; null until the SDK has got that far.</summary>
    public bool? ConsentApplies => State >= SdkState.Consent ? true : null;

    /// <summary>The code of the language in which the SDK speaks; the one on screen unless it has been told another.</summary>
    public string Language { get => field ?? Stage.Current.TextLanguage; set; }

    /// <summary>Makes the SDK of the current run. The caller disposes of it when the run ends.</summary>
    public static OmbrelSdk Attach(SdkHost host) => instance.Value = Stage.Current.Root.Add(new OmbrelSdk(host));

    /// <summary>Begins the way through the states; a second call changes nothing.</summary>
    public void Initialize(SdkSettings settings)
    {
        if (State != SdkState.None)
            return;

        Settings = settings;
        StartRoutine(Run());
    }

    /// <summary>The SDK's own text for a key in its <see cref="Language"/>, or null when it has none.</summary>
    public string? FindString(string key) => SdkStrings.Find(key, Language);

    /// <summary>The same, or the key itself.</summary>
    public string Text(string key) => FindString(key) ?? key;

    public void LogCrash(string message)
    {
        crashLog?.AppendLine($"{Clock.UtcNow:O} {message}");
        CrashLogged?.Invoke(message);
    }

    public void Dispose()
    {
        Events.Dispose();
        crashLog?.Dispose();
    }

    private IEnumerable<Wait> Run()
    {
        for (State = SdkState.Platform; State < SdkState.Done; State++)
        {
            if (State == SdkState.RemoteConfig)
                Remote.Refresh();
            yield return Wait.NextFrame;
        }

        while (true)
        {
            yield return Wait.RealSeconds(secondsBetweenRemoteChecks);
            if (Remote.Refresh() && RemoteConfigUpdated is { } updated)
                Log.Guard(updated);
        }
    }
}
