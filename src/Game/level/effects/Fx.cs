namespace Pebblerun;

/// <summary>
/// The strokes from which effects are painted. Each is a few particles, so an effect restarts whenever it is shown and draws nothing
/// once it is over. Sizes and reaches are in board units, and times in seconds.
/// </summary>
public static class Fx
{
    public static readonly Color Sunlight = Color.Hex(0xfff3b0), Gold = Color.Hex(0xffd23c), Flame = Color.Hex(0xff8a1e);
    public static readonly Color[] Fire = [Sunlight, Gold, Flame];
    public static readonly string[] Shards = ["fx_shard_1", "fx_shard_2", "fx_shard_3"];

    /// <summary>How quickly sparks and puffs slow down. They travel their speed divided by this.</summary>
    private const float Braking = 7;

    private static readonly Curve Opaque = Curve.Linear((0, 1));
    private static readonly Curve Waning = Curve.Linear((0.3f, 1), (1, 0));
    private static readonly Curve Spreading = Curve.Linear((0, 0.2f), (0.15f, 0.55f), (0.35f, 0.8f), (0.6f, 0.93f), (1, 1));
    private static readonly Curve Dwindling = Curve.Linear((0, 0.6f), (0.12f, 1), (0.6f, 0.85f), (1, 0));

    /// <summary>An effect's template, from its strokes back to front. Its first child is what the board's scale is put on.</summary>
    public static Node Effect(params IEnumerable<Particles> strokes) => new Node().Holding(new Node("Strokes").With(strokes));

    /// <summary>Adds strokes that only the first few of a crowd of such effects show, in front of the others.</summary>
    public static Node Crowded(this Node effect, CrowdLimit.Crowd crowd, params IEnumerable<Particles> strokes)
    {
        effect.Children[0].Holding(new Node("Crowded").With([new CrowdLimit(crowd), .. strokes]));
        return effect;
    }

    public static Particles After(this Particles stroke, float seconds)
    {
        stroke.Delay = seconds;
        return stroke;
    }

    /// <summary>Starts the particles anywhere in a rectangle.</summary>
    public static Particles Across(this Particles stroke, float width, float height)
    {
        stroke.Area = (width, height);
        return stroke;
    }

    public static Image Glow(Color color, float size) => new Image("fx_glow") { Color = color }.Sized(size);

    /// <summary>A prop on a patch of light, which lifts it off the busy board.</summary>
    public static Node Lit(string sprite)
    {
        var prop = new Image(sprite);
        var (width, height) = prop.Node.Size;
        return new Node().Sized(width, height).Holding(Glow(Color.White, 1.7f * width), Glow(Sunlight, 1.4f * width), prop);
    }

    /// <summary>One sprite that spreads out and fades.</summary>
    public static Particles Bloom(string sprite, Color color, float size, float seconds, float spin = 0) => new(sprite)
    {
        Burst = 1,
        Color = color,
        Life = (seconds, seconds),
        Size = (size, size),
        Speed = (0, 0),
        Spin = (spin, spin),
        SizeOverLife = Spreading,
        AlphaOverLife = Waning,
    };

    public static Particles Ring(Color color, float size, float seconds)
    {
        var ring = Bloom("fx_ring", color, size, seconds);
        ring.StartAngle = (0, 0);
        return ring;
    }

    /// <summary>The jagged flash of a hit.</summary>
    public static Particles Flash(Color color, float size, float seconds = 0.18f) => Bloom("fx_burst", color, size, seconds, spin: 90);

    /// <summary>Solid bits that are thrown up and fall, tumbling.</summary>
    public static Particles Debris(string[] sprites, Color[] colors, int count, float size, float force = 1) => new(sprites)
    {
        Burst = count,
        Colors = colors,
        Area = (50, 50),
        Life = (0.45f, 0.7f),
        Size = (size * 0.8f, size * 1.25f),
        Direction = (-25, 205),
        Speed = (260 * force, 600 * force),
        Drag = 1.5f,
        Gravity = 1700,
        Spin = (-500, 500),
        SizeOverLife = Dwindling,
        AlphaOverLife = Opaque,
    };

    /// <summary>Light bits that scatter and drift down: leaves, snow, paper.</summary>
    public static Particles Flutter(string[] sprites, Color[] colors, int count, float size, float reach = 130)
    {
        var bits = Scatter(sprites, colors, count, size, reach, seconds: 0.9f);
        bits.Gravity = 320;
        return bits;
    }

    public static Particles Sparks(Color[] colors, int count, float reach, float size = 44) =>
        Scatter(["fx_spark"], colors, count, size, reach, seconds: 0.5f);

    public static Particles Stars(Color[] colors, int count, float reach, float size = 56) =>
        Flutter(["fx_star"], colors, count, size, reach);

    /// <summary>Dust or smoke that billows out and rises.</summary>
    public static Particles Puffs(Color[] colors, int count, float reach, float size, float seconds = 0.5f)
    {
        var puffs = Scatter(["fx_puff"], colors, count, size, reach, seconds);
        (puffs.Gravity, puffs.Spin, puffs.AlphaOverLife) = (-140, (-70, 70), Curve.Linear((0.55f, 1), (1, 0.3f)));
        return puffs;
    }

    /// <summary>Lines of light that shoot outwards.</summary>
    public static Particles Streaks(Color[] colors, int count, float reach)
    {
        var streaks = Scatter(["fx_streak"], colors, count, reach * 0.55f, reach, seconds: 0.35f);
        (streaks.FacesDirection, streaks.Spin, streaks.AlphaOverLife) = (true, (0, 0), Waning);
        return streaks;
    }

    /// <summary>What a flyer leaves along its way.</summary>
    public static Particles Trail(string sprite, Color[] colors, float perSecond, float size, float seconds = 0.35f) => new(sprite)
    {
        Rate = perSecond,
        Colors = colors,
        LeavesBehind = true,
        Area = (36, 36),
        Life = (seconds * 0.7f, seconds),
        Size = (size * 0.6f, size),
        Speed = (20, 90),
        SizeOverLife = Dwindling,
    };

    private static Particles Scatter(string[] sprites, Color[] colors, int count, float size, float reach, float seconds) => new(sprites)
    {
        Burst = count,
        Colors = colors,
        Life = (seconds * 0.7f, seconds),
        Size = (size * 0.6f, size),
        Speed = (reach * Braking * 0.45f, reach * Braking),
        Drag = Braking,
        Spin = (-200, 200),
        SizeOverLife = Dwindling,
        AlphaOverLife = Opaque,
    };
}
