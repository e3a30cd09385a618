namespace Zenvar.Engine.Storage;

/// <summary>The data folder or its save cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class DataFolderException(string message, Exception? inner = null) : Exception(message, inner);
