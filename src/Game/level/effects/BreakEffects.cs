/*
 * Registers the effects of breaking pieces, boxes, stone, ice, plants and food. The AssetFamily
 * methods only fill the table of templates; the strokes are made later, when a template's builder
 * runs. Nearly all of them go through Add, with Chips, Timber, Rubble and Splash as ready mixtures
 * that take a material's shades. Numbers in names such as box3to2FX count down the layers that are
 * left, so the step to 0 is the one that finishes the element.
 */
using static Pebblerun.Fx;

namespace Pebblerun;

/// <summary>How each element breaks: in its own material, with a few chips for a hit and a shower for the last one.</summary>
internal static class BreakEffects
{
    private const float Cell = 2 * ElementViews.HalfCell;

    /// <summary>
    /// The order within a material counts, since some strokes pick a shade by index: Splash and two
    /// rings take the first, the lightest, and the rings of ice take the second. Ice therefore
    /// needs at least two shades.
    /// </summary>
    private static readonly Color[] Wood = Shades(0xf2bc70, 0xd8903e, 0xa86428), Iron = Shades(0xc4cde6, 0x8d98bd);
    private static readonly Color[] Brass = Shades(0xffe066, 0xf5b020), Straw = Shades(0xffe8a8, 0xe0b060);
    private static readonly Color[] Rock = Shades(0xd6d8e6, 0xa4a8c0, 0x80849e), Brick = Shades(0xff9068, 0xe0603e, 0xb8452c);
    private static readonly Color[] Ice = Shades(0xffffff, 0xc8f2ff, 0x8adcff), Snow = Shades(0xffffff, 0xe4eeff);
    private static readonly Color[] Leaf = Shades(0x9bef4a, 0x48c048, 0x2fae62), Jelly = Shades(0xffc4e4, 0xff7fc1);
    private static readonly Color[] Dust = Shades(0xf4e6cc, 0xe0cdb0), Enamel = Shades(0x6ff0dc, 0x26c4b4);

    private static readonly string[] Splinters = ["fx_splinter"], Chunks = ["fx_chunk", "fx_shard_1"], Leaves = ["fx_leaf"];
    private static readonly string[] Drops = ["fx_droplet", "fx_dot"], Flakes = ["fx_snowflake"];
    private static readonly string[] Paper = ["fx_confetti_1", "fx_confetti_2"];

    [AssetFamily]
    private static void RegisterColors()
    {
        // Each pass has a color variable of its own, so the stored functions keep their colour
        // although they run after the loop.
        foreach (var color in PieceColor.All)
        {
            // In a crowd, most pieces throw only a shard, so that a whole board still shatters.
            Assets.RegisterTemplate("element_explosion" + color.Name, () => Effect(Debris(Shards, color.Shades, 1, 54)).Crowded(
                CrowdLimit.Shards, Flash(color.Body, 135, 0.16f), Debris(Shards, color.Shades, 4, 54), Sparks([Color.White], 2, reach: 70, size: 36)));
            Add("splash" + color.Name, () => Splash(color.Shades));
            Add($"colorBoxPartic{color.Id}_3", () => [Flutter(Paper, Brass, 8, 30)]);
            Add($"colorBoxPartic{color.Id}_2", () => [Flutter(Paper, [.. Straw, color.Body], 9, 30)]);
            Add($"colorBoxPartic{color.Id}_1", () =>
                [Flash(color.Light, 170), Debris(Shards, color.Shades, 6, 56), Flutter(Paper, PieceColor.Spectrum, 10, 26, reach: 160)]);
        }
    }

    [AssetFamily]
    private static void RegisterWood()
    {
        // The material follows the layer that is lost: brass from 5 to 4, iron from 4 to 3, wood
        // with some iron from 3 to 2, and then wood alone.
        Add("box5to4FX", () => Chips(Chunks, Brass));
        Add("box4to3FX", () => Chips(Chunks, Iron));
        Add("box3to2FX", () => [Debris(Splinters, Wood, 4, 70), Debris(Chunks, Iron, 2, 26)]);
        Add("box2to1FX", () => [Debris(Splinters, Wood, 6, 76)]);
        Add("box1to0FX", () => Timber(Wood));
        Add("cask3to2FX", () => Chips(Splinters, Iron, size: 70));
        Add("cask2to1FX", () => [Debris(Splinters, Wood, 6, 64)]);
        Add("cask1to0FX", () => [.. Timber(Wood), Debris(Drops, Brass, 6, 26)]);
        Add("rope2to1FX", () => [Flutter(["fx_confetti_2"], Straw, 7, 28)]);
        Add("rope1to0FX", () => [Flash(Sunlight, 130), Debris(["fx_confetti_2"], Straw, 9, 36)]);
        // The debris starts along the partition: H spreads it over one cell in width and 10 in
        // height, and V the other way round.
        foreach (var (suffix, width, height) in new[] { ("H", Cell, 10f), ("V", 10f, Cell) })
        {
            Add("partition3to2FX_" + suffix, () => [Debris(Chunks, [.. Iron, .. Wood], 5, 28, force: 0.7f).Across(width, height)]);
            Add("partition1to0FX_" + suffix, () =>
                [Puffs(Dust, 3, 30, 54).Across(width, height), Debris(Splinters, Wood, 6, 66).Across(width, height)]);
        }
        Add("shelfBrokenFX", () => Timber(Wood, cells: 2));
        Add("milkShelfFX", () => Timber([Palette.Blue.Light, Palette.Blue.Dark], cells: 2));
    }

    [AssetFamily]
    private static void RegisterStone()
    {
        Add("stone3to2FX", () => [.. Chips(Chunks, Rock), Flutter(Leaves, Leaf, 4, 28)]);
        Add("stone1to0FX", () => Rubble(Rock, 8));
        // The big stone throws more chunks with each layer, 6, 9, 11 and at last 14, the final
        // ones with rays and stars.
        Add("Portraitstone4to3FX", () => [.. Rubble(Rock, 6, cells: 2), Flutter(Leaves, Leaf, 5, 34).Across(Cell, Cell)]);
        Add("Portraitstone3to2FX", () => Rubble(Rock, 9, cells: 2));
        Add("Portraitstone2to1FX", () => Rubble(Rock, 11, cells: 2));
        Add("Portraitstone1to0FX", () =>
            [Bloom("fx_rays", Gold, 520, 0.6f, spin: 60), .. Rubble(Rock, 14, cells: 2), Stars(Fire, 10, 240)]);
        Add("brickFX", () =>
            [Puffs(Dust, 4, 45, 130, seconds: 0.65f).Across(70, 70), Debris(Chunks, Brick, 7, 54).Across(Cell, Cell)]);
        Add("door_boomFX", () => [Ring(Sunlight, 520, 0.4f), Flash(Sunlight, 340, 0.25f), Debris(Splinters, Wood, 10, 96, force: 1.4f)]);
    }

    [AssetFamily]
    private static void RegisterIce()
    {
        Add("ice3to2FX", () => [Puffs(Snow, 3, 50, 64), Flutter(Flakes, Snow, 5, 40)]);
        Add("ice1to0FX", () => [Debris(Shards, Ice, 6, 46, force: 0.8f).Across(90, 90), Sparks(Ice, 2, 70)]);
        Add("Thickice2to1FX", () => [Debris(Shards, Ice, 6, 38).Across(90, 90), Flutter(Flakes, Snow, 3, 36)]);
        Add("Thickice1to0FX", () => [Ring(Ice[1], 200, 0.3f), Debris(Shards, Ice, 9, 52).Across(90, 90)]);
        Add("iceGlitter", () => [Sparks(Ice, 3, 40, size: 54).Across(80, 80), Flutter(Flakes, Snow, 2, 44, reach: 60)]);
        Add("cloudFX", () => [Puffs(Snow, 7, 85, 110, seconds: 0.6f).Across(60, 60)]);
        Add("freezerFX1", () =>
        [
            Ring(Ice[1], 640, 0.5f), Puffs(Snow, 9, 210, 150, seconds: 0.7f),
            Debris(Chunks, Enamel, 10, 64, force: 1.3f).Across(170, 170), Flutter(Flakes, Ice, 14, 64, reach: 300),
        ]);
        // Range takes a start and a count, so this gives 2, 3 and 4, with 6, 5 and 4 chunks. It
        // leaves out 1, because freezerFX1 has its own larger burst above.
        foreach (var hits in Enumerable.Range(2, 3))
            Add($"freezerFX{hits}", () =>
                [Puffs(Snow, 4, 110, 90), Debris(Chunks, Enamel, 8 - hits, 40), Flutter(Flakes, Ice, 6, 50, 190)]);
    }

    [AssetFamily]
    private static void RegisterGardenAndPantry()
    {
        Add("leaf5to4FX", () => [Flutter(["fx_star"], [Color.White, Sunlight], 5, 36), Flutter(Leaves, Leaf, 3, 40)]);
        Add("leaf4to3FX", () => [Flutter(Leaves, Leaf, 7, 48)]);
        Add("leaf3to1FX", () => [Flutter(Leaves, Leaf, 4, 48), Debris(Drops, Jelly, 6, 28)]);
        Add("leaf1to0FX", () => Splash(Jelly));
        Add("vineFX", () => [Flutter(Leaves, Leaf, 6, 44), Flutter(Leaves, Jelly, 3, 32)]);
        Add("vineRootFX", () => [.. Rubble(Brick, 6), Flutter(Leaves, Leaf, 5, 44)]);
        // Snow serves as milk here, since Splash asks for nothing but shades.
        Add("milkSplashFX", () => Splash(Snow));
        Add("cherryFX", () => [Ring(Jelly[0], 190, 0.3f), Sparks(Fire, 6, 100)]);
        Add("doughnutFX", () => [Ring(Jelly[0], 190, 0.3f), Debris(["fx_dot"], PieceColor.Spectrum, 12, 20)]);
    }

    private static Particles[] Chips(string[] sprites, Color[] material, float size = 38) =>
        [Flash(Color.White.WithAlpha(0.7f), 120, 0.14f), Debris(sprites, material, 6, size)];

    /// <summary>
    /// Counts and spread grow in proportion to the cells, but sizes by a fixed step. One cell gives
    /// 8 splinters of size 92 across 80; two give 16 of size 114 across 160, so a wide shelf breaks
    /// into more pieces rather than into giant ones.
    /// </summary>
    private static Particles[] Timber(Color[] material, int cells = 1) =>
    [
        Puffs(Dust, 4 * cells, 60 * cells, 60 + 30 * cells),
        Debris(Splinters, material, 8 * cells, 70 + 22 * cells).Across(80 * cells, 80 * cells),
    ];

    /// <summary>
    /// Unlike in Timber, the caller sets the number of chunks, and cells changes only their size
    /// and spread and the dust: size 52 across 75 for one cell, 68 across 150 for two.
    /// </summary>
    private static Particles[] Rubble(Color[] material, int count, int cells = 1) =>
    [
        Puffs(Dust, 3 + cells, 55 * cells, 50 + 30 * cells),
        Debris(Chunks, material, count, 36 + 16 * cells).Across(75 * cells, 75 * cells),
    ];

    /// <summary>
    /// The bloom takes the first shade and the drops draw on them all, so an empty array would fail
    /// here, when the effect is built and not when it is registered.
    /// </summary>
    private static Particles[] Splash(Color[] liquid) => [Bloom("fx_splash", liquid[0], 190, 0.32f), Debris(Drops, liquid, 9, 30)];

    /// <summary>
    /// The strokes come as a function, so that each run of the builder makes new ones. Ready-made
    /// strokes would be shared by every effect built under that name.
    /// </summary>
    private static void Add(string name, Func<Particles[]> strokes) => Assets.RegisterTemplate(name, () => Effect(strokes()));

    private static Color[] Shades(params int[] colors) => Array.ConvertAll(colors, static rgb => Color.Hex(rgb));
}
