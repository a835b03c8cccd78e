namespace Pebblerun.Engine;

/// <summary>Throws out sprites, at once or steadily, and starts afresh whenever it is shown. A pair of numbers is a range.</summary>
public sealed class Particles(params string[] spriteKeys) : Graphic
{
    // Looks never draw on the game's random source, so an effect can be changed without changing a replay.
    private static readonly Random scatter = new(1);
    private static readonly Curve FadingOut = Curve.Linear((0.6f, 1), (1, 0)), Steady = Curve.Linear((0, 1));

    private readonly Sprite[] sprites = [.. spriteKeys.Select(Sprite.Named).OfType<Sprite>()];
    private readonly List<Particle> living = [];
    private float time, owed;
    private bool isEmitting, hasBurst;

    /// <summary>How many start together.</summary>
    public int Burst { get; set; }

    /// <summary>How many more start each second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    public float Delay { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.5f, 0.8f);

    /// <summary>In canvas units a second.</summary>
    public (float Min, float Max) Speed { get; set; } = (150, 400);

    /// <summary>In degrees; 90 is up.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>The width in canvas units.</summary>
    public (float Min, float Max) Size { get; set; } = (24, 40);

    public (float Min, float Max) StartAngle { get; set; } = (0, 360);

    /// <summary>In degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The rectangle around the node's origin in which they start.</summary>
    public Vec2 Area { get; set; }

    /// <summary>Downwards, in canvas units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the starting speed dies away; at 1 it falls to about a third in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these tints, or <see cref="Graphic.Color"/> when there are none.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>A factor of the size, over a life that runs from 0 to 1.</summary>
    public Curve SizeOverLife { get; set; } = Steady;

    public Curve AlphaOverLife { get; set; } = FadingOut;

    /// <summary>Whether a sprite that points right is turned to point the way it was thrown.</summary>
    public bool FacesDirection { get; set; }

    /// <summary>Whether particles stay behind when the node moves on, as a trail does.</summary>
    public bool LeavesBehind { get; set; }

    public float PlaybackSpeed { get; set; } = 1;

    public bool IsUnscaled { get; set; }

    public int Count => living.Count;

    public void Restart()
    {
        living.Clear();
        (time, owed, isEmitting, hasBurst) = (-Delay, 0, true, false);
    }

    /// <summary>Starts no more; those in the air live on.</summary>
    public void StopEmitting() => isEmitting = false;

    protected internal override void OnEnable() => Restart();

    protected internal override void OnLateFrame()
    {
        var elapsed = PlaybackSpeed * (IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        time += elapsed;
        // The living are kept in order of birth, and the dead dropped in one pass.
        var kept = 0;
        for (var i = 0; i < living.Count; i++)
        {
            if (time < living[i].Birth + living[i].Life)
                living[kept++] = living[i];
        }
        living.RemoveRange(kept, living.Count - kept);
        if (!isEmitting || time < 0 || sprites.Length == 0)
            return;
        // Each of a burst gets its own share of the directions, so that even a handful fly apart.
        for (var i = 0; i < Burst && !hasBurst; i++)
            living.Add(Spawn(Maths.Lerp(Direction.Min, Direction.Max, (i + scatter.NextSingle()) / Burst)));
        hasBurst = true;
        for (owed += time <= Duration ? Rate * elapsed : 0; owed >= 1; owed--)
            living.Add(Spawn(Draw(Direction)));
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var particle in living)
        {
            var age = time - particle.Birth;
            var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
            var center = particle.Origin + particle.Velocity * travel - new Vec2(0, Gravity * age * age / 2);
            var size = particle.Sprite.Size * (particle.Width / particle.Sprite.Size.X * SizeOverLife.Evaluate(age / particle.Life));
            var tint = particle.Color.WithAlpha(particle.Color.A * AlphaOverLife.Evaluate(age / particle.Life));
            painter.DrawSprite(particle.Sprite, center, size, particle.Angle + particle.Spin * age, tint, LeavesBehind);
        }
    }

    private static float Draw((float Min, float Max) range) => Maths.Lerp(range.Min, range.Max, scatter.NextSingle());

    private Particle Spawn(float direction)
    {
        var origin = Area * (Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
        return new(
            sprites[scatter.Next(sprites.Length)],
            Colors.Length > 0 ? Colors[scatter.Next(Colors.Length)] : Color,
            LeavesBehind ? Node.ToWorld(origin).XY * Screen.UnitsPerWorldUnit : origin,
            Vec2.FromAngle(direction) * Draw(Speed),
            Draw(Size),
            FacesDirection ? direction : Draw(StartAngle),
            Draw(Spin),
            time,
            Draw(Life));
    }

    private readonly record struct Particle(
        Sprite Sprite, Color Color, Vec2 Origin, Vec2 Velocity, float Width, float Angle, float Spin, float Birth, float Life);
}
