// Reads the header of every program and library in a player's folder, and fails unless each is built for the folder's system,
// and each managed assembly carries its code compiled ahead for that system.
// Usage: dotnet run --file .ci/binaries.cs -- FOLDER RID
using System.Buffers.Binary;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

if (args.Length != 2)
{
    Console.Error.WriteLine("usage: binaries FOLDER RID");
    return 2;
}
var (folder, rid) = (args[0], args[1]);
var system = BinaryTarget.Of(rid);
var faults = new List<string>();
foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
{
    if (system.Check(path) is { } fault)
        faults.Add($"{Path.GetRelativePath(folder, path)}: {fault}");
}
if (system.Compiled == 0)
    faults.Add("no assembly is compiled ahead");
foreach (var fault in faults)
    Console.Error.WriteLine($"binaries ({rid}): {fault}");
Console.WriteLine($"binaries ({rid}): {system.Natives} native files and {system.Compiled} assemblies compiled ahead, {faults.Count} faults");
return faults.Count == 0 ? 0 : 1;

/// <summary>What the headers of the programs and libraries built for one system say.</summary>
internal sealed class BinaryTarget(string os, ushort machine)
{
    private const ushort X64 = 0x8664, Arm64 = 0xAA64, ElfX64 = 0x3E;
    private const uint Elf = 0x464C457F, MachO = 0xFEEDFACF, Universal = 0xBEBAFECA;
    private const uint MachOArm64 = 0x0100000C, CodeSignature = 0x1D, ReadyToRun = 0x00525452;

    public int Natives { get; private set; }

    public int Compiled { get; private set; }

    /// <summary>Code compiled ahead marks its machine with the system too, so that a runtime never loads another system's.</summary>
    private ushort CompiledMachine => (ushort)(machine ^ os switch { "linux" => 0x7B79, "osx" => 0x4644, _ => 0 });

    public static BinaryTarget Of(string rid) => rid switch
    {
        "linux-x64" => new("linux", X64),
        "win-x64" => new("win", X64),
        "osx-arm64" => new("osx", Arm64),
        _ => throw new ArgumentException($"No system is known as {rid}."),
    };

    /// <summary>What is wrong with a file for this system, or nothing for a file that is right or is no binary.</summary>
    public string? Check(string path)
    {
        var head = new byte[64];
        int length;
        using (var file = File.OpenRead(path))
            length = file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        if (length < 8)
            return null;
        var magic = BinaryPrimitives.ReadUInt32LittleEndian(head);
        if (head[0] == 'M' && head[1] == 'Z')
            return CheckPe(path);
        if (magic is not (Elf or MachO or Universal))
            return null;
        Natives++;
        return magic == Elf ? CheckElf(head) : CheckMachO(File.ReadAllBytes(path));
    }

    private string? CheckElf(byte[] head) =>
        os != "linux" ? "a Linux binary"
        : head[4] != 2 || BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(18)) != ElfX64 ? "not built for x64"
        : null;

    private string? CheckMachO(byte[] file)
    {
        if (os != "osx")
            return "a macOS binary";
        // A library for every Mac holds a slice for each processor; the slice for this one must be there.
        var slice = BinaryPrimitives.ReadUInt32LittleEndian(file) == MachO ? 0 : ArmSlice(file);
        if (slice < 0 || BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(slice + 4)) != MachOArm64)
            return "not built for arm64";
        // A Mac with an arm64 processor runs no code that is not signed, if only by itself.
        return IsSigned(file, slice) ? null : "not signed";
    }

    private string? CheckPe(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        var headers = reader.PEHeaders;
        var built = (ushort)headers.CoffHeader.Machine;
        if (headers.CorHeader is not { } cor)
        {
            Natives++;
            return os != "win" ? "a Windows binary" : built != machine ? $"built for {headers.CoffHeader.Machine}" : null;
        }
        // An assembly that only forwards its types to others has no code to compile.
        if (reader.GetMetadataReader().MethodDefinitions.Count == 0)
            return null;
        var native = cor.ManagedNativeHeaderDirectory;
        if (native.Size == 0 || reader.GetSectionData(native.RelativeVirtualAddress).GetReader().ReadUInt32() != ReadyToRun)
            return "not compiled ahead";
        if (built != CompiledMachine)
            return $"compiled ahead for another system ({built:X4})";
        Compiled++;
        return null;
    }

    private static int ArmSlice(byte[] file)
    {
        var count = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4));
        for (var i = 0; i < count; i++)
        {
            var entry = file.AsSpan(8 + 20 * i);
            if (BinaryPrimitives.ReadUInt32BigEndian(entry) == MachOArm64)
                return (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
        }
        return -1;
    }

    private static bool IsSigned(byte[] file, int slice)
    {
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(slice + 16));
        var at = slice + 32;
        for (var i = 0; i < commands; i++)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at)) == CodeSignature)
                return true;
            at += (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4));
        }
        return false;
    }
}
