namespace Zenvar.Game.Foundation.Utilities;

/// <summary>Assets that are loaded by reference, in the frame after they are first asked for, and then kept for the run.</summary>
public static class AssetLoadUtils
{
    private static readonly RunLocal<Dictionary<string, Load>> loads = new(() => []);

    /// <summary>
    /// Hands over the asset: at once when it is loaded, otherwise when its one load ends. An asset of another type comes as null.
    /// </summary>
    public static void GetAssetAsync<T>(string reference, Func<object> read, Action<T?>? onLoaded) where T : class
    {
        if (!loads.Value.TryGetValue(reference, out var load))
            loads.Value[reference] = load = new Load(read);
        load.WhenDone(asset => onLoaded?.Invoke(asset as T));
    }

    private sealed class Load
    {
        private object? asset;
        private Action<object>? waiting;

        public Load(Func<object> read) => CoroutineManager.Instance.After(Wait.NextFrame, () =>
        {
            asset = read();
            waiting?.Invoke(asset);
            waiting = null;
        });

        public void WhenDone(Action<object> receive)
        {
            if (asset is null)
                waiting += receive;
            else
                receive(asset);
        }
    }
}
