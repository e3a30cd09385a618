namespace Zenvar.Game.Foundation.RemoteConfig;

/// <summary>What identifies the game to the publisher. Keys and secrets are settings: empty by default, and never to be logged.</summary>
public static class OmbrelApp
{
    public const string AD_INTERSTITIAL = "ad_interstitial";
    public const string AD_REWARDED = "ad_rewarded";

    public static string APP_KEY_ANDROID => Setting("ZENVAR_APP_KEY_ANDROID");

    public static string APP_SECRET_ANDROID => Setting("ZENVAR_APP_SECRET_ANDROID");

    public static string APP_KEY_IOS => Setting("ZENVAR_APP_KEY_IOS");

    public static string APP_SECRET_IOS => Setting("ZENVAR_APP_SECRET_IOS");

    public static string ATTRIBUTION_DEV_KEY => Setting("ZENVAR_ATTRIBUTION_DEV_KEY");

    private static string Setting(string name) => OmbrelSdk.Instance.Host.Setting(name) ?? "";
}
