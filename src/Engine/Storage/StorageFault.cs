namespace Pebblerun.Engine;

/// <summary>Why the save file refuses the frames' changes.</summary>
public enum StorageFault
{
    /// <summary>The disk, or the space that the system allows the file, is full.</summary>
    DiskFull,

    /// <summary>The file or its folder can't be written: it is read-only, locked, gone or damaged.</summary>
    CannotWrite,
}
