namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>Marks a record that is a whole remote key by itself.</summary>
public interface IRCBase : IIdentity<string?>;

/// <summary>An asset that can be exported in the form of its remote record.</summary>
public interface IRemoteConfigSORecord<out TRemote>
{
    TRemote GetSerialized();
}
