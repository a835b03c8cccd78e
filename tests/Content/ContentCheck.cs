/*
 * Loads the shipped assets kind by kind and checks that each one is usable. Most of the tests hand
 * a check to ForEach, which runs it in a sandboxed game on each registered key of one type and
 * then looks for logged errors. That log is how a missing clip or sprite shows up, because
 * building a template or setting a skin need not throw. The drawing tests read the .svg files from
 * the output folder instead, and the last test compares the keys themselves for clashes.
 */
using System.Reflection;
using System.Text.Json;

namespace Pebblerun.Tests;

/// <summary>Goes through all that the game ships. A key that is named and missing is logged as an error, which fails the run.</summary>
public class ContentCheck
{
    [Fact]
    public void Every_template_builds_and_names_only_clips_and_sprites_that_exist() => ForEach<Template>((_, template) =>
    {
        var root = template.Build();
        foreach (var player in root.GetAllInTree<ClipPlayer>())
        {
            // A player may have no default clip, but one that it names must be found among its own
            // clips.
            Assert.True(player.DefaultClip is null || player.FindClip(player.DefaultClip) is not null, $"No clip {player.DefaultClip}.");
            Assert.All(player.Clips, clip => Assert.True(clip.Value.Length > 0, $"The clip {clip.Key} is empty."));
        }
        // Each skin is put on in turn, and the result is not looked at: a sprite that is missing
        // shows in the log, which ForEach reads afterwards.
        foreach (var rig in root.GetAllInTree<Rig>())
            Assert.All(rig.Skins.Keys, rig.SetSkin);
    });

    [Fact]
    public void Every_clip_is_made() => ForEach<Clip>((_, clip) => Assert.True(clip.Length is > 0 and <= 600), mayBeNone: true);

    /// <summary>
    /// Every fourth byte is a pixel's alpha, so one pixel that is not fully transparent is enough
    /// to pass.
    /// </summary>
    [Fact]
    public void Every_sprite_draws_something() =>
        ForEach<Sprite>((_, sprite) => Assert.Contains(sprite.ToRgba(32, 32).Chunk(4), pixel => pixel[3] > 0));

    // A filter shared by several shapes is drawn wrongly, a text would take a system font, and a link to a file is not shipped.
    [Fact]
    public void Every_drawing_holds_its_own_shapes_without_filters_or_text() => Assert.All(
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "art"), "*.svg", SearchOption.AllDirectories),
        path =>
        {
            var drawing = File.ReadAllText(path);
            Assert.DoesNotMatch(@"<(filter|image|text|foreignObject)\b", drawing);
            // A link inside the drawing, such as href="#a", passes. Both href="a.png" and an empty
            // href="" fail, since what follows the opening quote is not #.
            Assert.DoesNotMatch(@"href=""[^#]", drawing);
        });

    // Parsing the largest drawings takes longer than a frame, so the build ships each one cooked.
    [Fact]
    public void Every_drawing_is_shipped_cooked_as_it_now_is() => Assert.All(
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "art"), "*.svg", SearchOption.AllDirectories),
        path => Assert.True(
            CookedDrawing.IsOf(File.ReadAllBytes(Path.ChangeExtension(path, CookedDrawing.Extension)), File.ReadAllBytes(path)), path));

    [Fact]
    public void Every_sound_loads() => ForEach<Sound>((_, sound) => Assert.True(sound.Length > 0.01f));

    [Fact]
    public void Every_JSON_file_holds_an_object_or_a_list() => ForEach<TextFile>((key, file) =>
    {
        if (key.EndsWith(".json"))
            Assert.True(Json.Read<JsonElement>(file.Text).ValueKind is JsonValueKind.Object or JsonValueKind.Array);
    });

    [Fact]
    public void No_asset_hides_another() => Sandbox.Run(game =>
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // The return type is part of the compared text, so a clip and something else may share a
        // key, while two clips may not.
        var declared = typeof(Boot).Assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)).SelectMany(method =>
            method.GetCustomAttributes<AssetAttribute>().Select(asset => $"{asset.Key} {method.ReturnType == typeof(Clip)}"));
        // Extensions are cut off because assets are asked for without them, so box.svg and box.png
        // would clash. Cooked drawings are left out first, or each would clash with its own
        // source.
        var files = Files.List(Boot.ShippedContent).Where(path => Path.GetExtension(path) != CookedDrawing.Extension)
            .Select(path => Path.ChangeExtension(path, null));
        // These kinds are asked for by their bare names.
        Type[] named = [typeof(Sprite), typeof(Sound), typeof(Clip)];
        var names = Assets.All.Where(asset => named.Contains(asset.Type)).Select(asset => $"{asset.Type.Name} {Assets.NameOf(asset.Key)}");

        Assert.All([declared, files, names], keys => Assert.Distinct(keys, StringComparer.OrdinalIgnoreCase));
    });

    private static void ForEach<T>(Action<string, T> check, bool mayBeNone = false) where T : class => Sandbox.Run(game =>
    {
        var keys = Assets.All.Where(asset => asset.Type == typeof(T)).Select(asset => asset.Key).ToList();
        Assert.True(mayBeNone || keys.Count > 0);
        Assert.All(keys, key =>
        {
            // The log is emptied before each asset, so an error found below belongs to this key
            // and not to the one before.
            game.Logged.Clear();
            check(key, Assets.Require<T>(key));
            Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
        });
    });
}
