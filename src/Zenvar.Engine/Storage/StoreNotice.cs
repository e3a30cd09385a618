namespace Zenvar.Engine.Storage;

/// <summary>Something that happened to the save and that the player must be told.</summary>
public enum StoreNotice
{
    /// <summary>The save was damaged. It is kept aside, and the last good copy took its place.</summary>
    RestoredFromBackup,

    /// <summary>The save was damaged and there was no good copy. It is kept aside, and the store starts empty.</summary>
    DamagedWithoutBackup,

    /// <summary>Changes do not reach the disk. They are kept and tried again; told once for each run of failures.</summary>
    WriteFailed,

    /// <summary>As <see cref="WriteFailed"/>, because the disk is full.</summary>
    DiskFull,
}
