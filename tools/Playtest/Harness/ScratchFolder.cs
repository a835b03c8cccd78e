namespace Pebblerun.Playtest;

/// <summary>A temporary folder that is removed with all that it holds.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pebblerun-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
