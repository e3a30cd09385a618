namespace Zenvar.Game.Foundation.RemoteConfig.Converters;

/// <summary>Marks the converters that the remote configuration may look up.</summary>
public interface IModelConverter;

/// <summary>Overwrites an asset from its remote record.</summary>
public interface IBaseConverter<in TModel, in TRemote>
{
    /// <exception cref="System.Text.Json.JsonException">The record lacks something required. What was written before stays.</exception>
    void FillModelByRC(TModel model, TRemote rcModel);
}
