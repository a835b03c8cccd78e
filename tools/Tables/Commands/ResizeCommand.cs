/*
 * Builds the resize command, which centres a folder's PNG files on sizes divisible by 4 and saves
 * those that change. Resize loads and selects the pictures and returns them by source path; the
 * action then encodes them. All are resized before the first is written, so a file that can't be
 * decoded stops the command before it has any output.
 */
using System.CommandLine;
using SkiaSharp;
using static Pebblerun.TableTool.BuildCommonFunction;

namespace Pebblerun.TableTool;

/// <summary>The verb that brings pictures to sizes that are multiples of 4.</summary>
internal static class ResizeCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "A folder with PNG files in or below it." }.AcceptExistingOnly();
        var output = new Option<string>("--output") { Description = "The folder for the pictures that change.", Required = true };
        var common = new Option<bool>("--common") { Description = "Give each folder's pictures the size of their largest content." };
        var command = new Command("resize", "Centre pictures on sizes that are multiples of 4.") { folder, output, common };
        command.SetAction(given =>
        {
            var source = given.GetRequiredValue(folder).FullName;
            foreach (var (path, picture) in Resize(source, given.GetValue(common)))
            {
                // DIR/a/b.png becomes a/b.png below the output folder, so equal names in different
                // folders don't collide.
                var target = Path.Combine(given.GetRequiredValue(output), Path.GetRelativePath(source, path));
                using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
                Files.WriteBytes(target, png.ToArray());
                given.InvocationConfiguration.Output.WriteLine($"{target} {picture.Width} x {picture.Height}");
            }
        });
        return command;
    }

    /// <summary>
    /// Without toCommonSize each picture is rounded up by itself, 30 x 17 to 32 x 20. With it a
    /// folder shares one size: visible contents of 30 x 17 and 21 x 22 make both pictures 32 x 24.
    /// </summary>
    private static Dictionary<string, SKBitmap> Resize(string folder, bool toCommonSize)
    {
        Dictionary<string, string>? paths = null;
        Static_LoadFile(folder, [".png"], ref paths);
        var pictures = LoadBitmap(RemoveFolder(paths));
        return toCommonSize
            ? classifyBitmap(pictures).Values.SelectMany(ModifyPicSizeByDic).ToDictionary()
            : ModifyPicSize4ByDic(PassSizefrom4(pictures));
    }
}
