namespace Zenvar.Engine.Storage;

internal enum StoredKind : byte
{
    /// <summary>In a <see cref="ChangeSet"/>: the key is to be deleted.</summary>
    Absent,
    Integer,
    Real,
    Text,

    /// <summary>What no reader can take, as a BLOB that another program wrote: it reads as missing, and is reported.</summary>
    Unreadable,
}

/// <summary>One preference, unboxed so that setting a number allocates nothing.</summary>
internal readonly record struct StoredValue(StoredKind Kind, double Number, string? Text)
{
    public static StoredValue Integer(long value) => new(StoredKind.Integer, value, null);

    public static StoredValue Real(double value) => new(StoredKind.Real, value, null);

    public static StoredValue Of(string value) => new(StoredKind.Text, 0, value);

    public static StoredValue Unusable => new(StoredKind.Unreadable, 0, null);
}
