namespace Zenvar.Engine.Storage;

internal enum StoredKind : byte
{
    /// <summary>In a <see cref="ChangeSet"/>: the key is to be deleted.</summary>
    Absent,
    Integer,
    Real,
    Text,
}

/// <summary>One preference, unboxed so that setting a number allocates nothing.</summary>
internal readonly record struct StoredValue(StoredKind Kind, double Number, string? Text)
{
    public static StoredValue Integer(long value) => new(StoredKind.Integer, value, null);

    public static StoredValue Real(double value) => new(StoredKind.Real, value, null);

    public static StoredValue Of(string value) => new(StoredKind.Text, 0, value);
}
