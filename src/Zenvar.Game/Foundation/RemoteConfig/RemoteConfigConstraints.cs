namespace Zenvar.Game.Foundation.RemoteConfig;

/// <summary>The values by which a remote key or field says that it is not set.</summary>
public static class RemoteConfigConstraints
{
    public const int UndefinedInt = 999999;
    public const float UndefinedFloat = 999999f;
    public const string UndefinedString = "undefined";

    public static bool IsRCValid(this int value) => value != UndefinedInt;

    /// <summary>What is not a number is not set either.</summary>
    public static bool IsRCValid(this float value) => Math.Abs(value - UndefinedFloat) > float.Epsilon;

    /// <summary>A null counts as set: it clears its target.</summary>
    public static bool IsRCValid(this string? value) => value != UndefinedString;

    public static int? IfSet(this int remote) => remote.IsRCValid() ? remote : null;

    public static float? IfSet(this float remote) => remote.IsRCValid() ? remote : null;

    /// <summary>The remote value where it is set, else the current one.</summary>
    public static int Or(this int remote, int current) => remote.IsRCValid() ? remote : current;

    public static float Or(this float remote, float current) => remote.IsRCValid() ? remote : current;

    /// <summary>An integer as a flag: anything but 0 is true.</summary>
    public static bool Or(this int remote, bool current) => remote.IsRCValid() ? remote != 0 : current;

    public static string Or(this string? remote, string current) => remote.IsRCValid() ? remote ?? "" : current;
}
