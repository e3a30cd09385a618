using System.Net.NetworkInformation;

namespace Zenvar.Game.Foundation.Sessions;

/// <summary>Polls whether the device has a network.</summary>
public sealed class InternetManager(Func<bool>? isReachable = null) : Node
{
    private const float refreshTime = .5f;

    // Asking the system takes a millisecond or so, which is too slow for a frame: it is asked once, and then tells of its changes.
    private static readonly Lazy<NetworkWatch> system = new();

    private SimpleTimer? simpleTimer;

    public event Action<bool>? OnInternetChanged;

    public bool IsOnline { get; private set; }

    protected override void OnWake() => simpleTimer = new SimpleTimer(refreshTime, CheckConnection, maxSeries: 1, tickImmediately: true);

    protected override void OnUpdate() => simpleTimer?.UpdateSelf(Time.Delta);

    private void CheckConnection(SimpleTimer _)
    {
        var online = isReachable?.Invoke() ?? system.Value.IsAvailable;
        if (online == IsOnline)
            return;

        IsOnline = online;
        OnInternetChanged?.Invoke(online);
    }

    private sealed class NetworkWatch
    {
        private volatile bool isAvailable;

        public NetworkWatch()
        {
            try
            {
                isAvailable = NetworkInterface.GetIsNetworkAvailable();
                NetworkChange.NetworkAvailabilityChanged += (_, change) => isAvailable = change.IsAvailable;
            }
            catch (Exception error) when (error is NetworkInformationException or System.Net.Sockets.SocketException)
            {
                Log.Warning($"The state of the network is unknown: {error.Message}");
            }
        }

        public bool IsAvailable => isAvailable;
    }
}
