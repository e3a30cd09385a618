namespace Zenvar.Engine.Content;

/// <summary>A content file is missing or wrong. The message names the file and, where there is one, the field.</summary>
public sealed class ContentException(string message, Exception? inner = null) : Exception(message, inner);
