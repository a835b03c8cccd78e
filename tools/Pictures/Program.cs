using Pebblerun.Engine;

// Cooks each drawing of a folder into a folder of its own, at the same place below it, where its cooked file is missing or
// out of date, and removes the cooked files whose drawing has gone. The game's build runs it.
if (args is not [var drawings, var cookedFolder])
{
    Console.Error.WriteLine("Usage: Pebblerun.Pictures DRAWINGS COOKED");
    return 2;
}

var faults = 0;
var wanted = new HashSet<string>(StringComparer.Ordinal);
foreach (var drawing in Directory.GetFiles(drawings, "*.svg", SearchOption.AllDirectories))
{
    var cooked = Path.ChangeExtension(Path.Join(cookedFolder, Path.GetRelativePath(drawings, drawing)), CookedDrawing.Extension);
    wanted.Add(Path.GetFullPath(cooked));
    var source = File.ReadAllBytes(drawing);
    // One that is up to date is touched, so that the build sees that it is.
    if (File.Exists(cooked) && CookedDrawing.IsOf(File.ReadAllBytes(cooked), source))
    {
        File.SetLastWriteTimeUtc(cooked, DateTime.UtcNow);
        continue;
    }
    try
    {
        Files.WriteBytes(cooked, CookedDrawing.Cook(source, Path.GetFileNameWithoutExtension(drawing)));
    }
    catch (Exception fault) when (fault is InvalidDataException or FormatException or System.Xml.XmlException)
    {
        Console.Error.WriteLine($"{Path.GetFullPath(drawing)}: error: {fault.Message}");
        faults++;
    }
}
if (Directory.Exists(cookedFolder))
{
    foreach (var stale in Directory.GetFiles(cookedFolder, "*" + CookedDrawing.Extension, SearchOption.AllDirectories))
    {
        if (!wanted.Contains(Path.GetFullPath(stale)))
            File.Delete(stale);
    }
}
return faults == 0 ? 0 : 1;
