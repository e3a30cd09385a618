namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>An item named by its id.</summary>
public sealed class RCItemSimple
{
    public string? Id;
}
