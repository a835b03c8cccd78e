/*
 * Builds the effects for specials that go off, combine or are made, as trees of sprites, particle
 * strokes and clips, each registered under the name in its Asset attribute. Where a blast waits
 * for the clear, one time serves twice, as the length of the charge and as the delay of the
 * strokes, so the burst starts as the charge ends. Pair lays out two specials and Colliding moves
 * them, tied together by shared node names. Explosion supplies the fire of the single and the
 * double bomb.
 */
using static Pebblerun.Fx;

namespace Pebblerun;

/// <summary>The blasts of the specials and their combinations. Each winds up for as long as the settings delay its clear.</summary>
internal static class BlastEffects
{
    private const string Charge = "Charge", Orbit = "Orbit", Left = "Left", Right = "Right", Halo = "Halo";

    private static readonly Color[] Smoke = [Color.Hex(0xfff0dc), Color.Hex(0xd8c4b8)];

    [Asset("block_boomFX")]
    private static Node Bomb()
    {
        var fuse = ConfigSpeed.i.boomElimateTime;
        // The bomb dips to 0.9 at 30% of the fuse and swells to 1.8 at its end, so at 0.3 s and 1
        // s for a fuse of 1 s. Explosion is delayed by the same fuse, so the fire takes over just
        // as Show hides the charge.
        var swelling = new Clip(fuse).Scale(Charge, [(0, 1), (fuse * 0.3f, 0.9f), (fuse, 1.8f)]).Show(Charge, 0, fuse);
        return new Node().With(ClipPlayer.Auto(swelling)).Holding(new Node("Body").Holding(
            new Node(Charge).Holding(Glow(Flame, 220), new Image("block_Boom1")),
            Explosion(radius: 280, fuse)));
    }

    /// <summary>
    /// The delay must be the setting that BombsCollide takes for its length, or the fire would miss
    /// the moment at which the two bombs meet.
    /// </summary>
    [Asset("block_BoomDouble")]
    private static Node DoubleBomb() => Pair("block_Boom1", Glow(Flame, 340)).Holding(Explosion(radius: 400, ConfigSpeed.i.doubleBoomTime));

    /// <summary>
    /// One turn puts the orbit at -50, -170 and -360 degrees after 30%, 65% and 100% of the time.
    /// The extra 0.75 s outlasts the 0.7 s smoke of Explosion.
    /// </summary>
    [Asset("block_BoomDoubleFX_ani")]
    private static Clip BombsCollide() => Colliding(ConfigSpeed.i.doubleBoomTime, afterwards: 0.75f, turns: 1);

    [Asset("bigstarDoubleFX")]
    private static Node DoubleRainbow()
    {
        var delay = ConfigSpeed.i.doubleRainElimateTime;
        var colors = PieceColor.Spectrum;
        return Pair("BigStar_Front", new Image("BigStar_Back").Sized(300)).Holding(new Node("Wave").With(
            Ring(Color.White, 2000, 0.7f).After(delay),
            Bloom("BigStar_Back", Color.White, 1000, 0.55f, spin: 160).After(delay),
            Streaks(colors, 18, 800).After(delay),
            Flash(Color.White, 520, 0.25f).After(delay),
            Stars(colors, 30, 700, size: 80).After(delay)));
    }

    /// <summary>
    /// Two turns double the orbit's angles to -100, -340 and -720 degrees in the same shares of the
    /// time.
    /// </summary>
    [Asset("bigstar_DoubleFX_ani")]
    private static Clip RainbowsCollide() => Colliding(ConfigSpeed.i.doubleRainElimateTime, afterwards: 0.9f, turns: 2);

    /// <summary>The board destroys it after 0.3 s, as the rockets leave.</summary>
    [Asset("BombPlusHV")]
    private static Node BombWithRocket()
    {
        // The rockets hang below Charge and so grow with the bomb: at the final scale of 1.9 their
        // distance of 64 becomes about 122. The orbit is back at 0 after 0.26 s, so they stand in
        // a straight cross before the 0.3 s are over.
        var windUp = new Clip(0.3f).Scale(Charge, [(0, 0.8f), (0.12f, 1.6f), (0.3f, 1.9f)]).Turn(Orbit, [(0, -90), (0.26f, 0)]);
        var rockets = Enumerable.Range(0, 4)
            .Select(turns => new Node().Turned(90 * turns).Holding(new Image("block_H").At(64, 0).Scaled(0.8f)));
        return new Node().With(ClipPlayer.Auto(windUp)).Holding(new Node("Body").With(Ring(Gold, 560, 0.3f)).Holding(
            new Node(Charge).Holding(Glow(Flame, 300), new Node(Orbit).Holding(rockets), new Image("block_Boom1"))));
    }

    /// <summary>Lies over a rainbow for as long as it sends out its links.</summary>
    [Asset("Bigstar_Triger")]
    private static Node RainbowAtWork() => new Node().Holding(
        new Node(Charge).With(ClipPlayer.Auto(new Clip(0.2f).Scale("", [(0, 1), (0.2f, 1.4f)]))).Holding(
            new Image("BigStar_Back").With(Spinning(-1.6f)),
            new Image("BigStar_Front").With(Spinning(0.5f))),
        Trail("fx_spark", PieceColor.Spectrum, 24, 46).Across(190, 190));

    [Asset("Bigstar_End")]
    private static Node RainbowBursts() => Effect(
        Bloom("BigStar_Back", Color.White, 460, 0.4f, spin: 160),
        Ring(Color.White, 480, 0.4f),
        Flash(Color.White, 220),
        Stars(PieceColor.Spectrum, 14, 260));

    [Asset("mofang_xian_dian")]
    private static Node LinkArrives() => Effect(Ring(Color.White, 150, 0.2f), Sparks(PieceColor.Spectrum, 3, 70));

    [Asset("blockFly_TrigerX")]
    private static Node BeeTakesOff() => Effect(Ring(Gold, 340, 0.3f), Puffs([Sunlight, Color.White], 6, 120, 80), Sparks(Fire, 6, 170));

    [Asset("blockFly_double")]
    private static Node SwarmTakesOff() => Effect(
        Bloom("fx_rays", Gold, 560, 0.45f, spin: 120),
        Ring(Gold, 460, 0.35f),
        Puffs([Sunlight, Color.White], 9, 170, 100),
        Stars(Fire, 10, 260));

    /// <summary>
    /// The gold flash is wider than the white one, 220 to 140, which leaves a golden rim around the
    /// white centre.
    /// </summary>
    [Asset("block_Fly_destroy")]
    private static Node BeeStings() =>
        Effect(Ring(Gold, 280, 0.3f), Flash(Gold, 220, 0.22f), Flash(Color.White, 140), Stars(Fire, 6, 140, 44));

    [Asset("FlySplitFX")]
    private static Node BeesPart() => Effect(Ring(Sunlight, 520, 0.4f), Flash(Sunlight, 280), Stars(Fire, 12, 280));

    /// <summary>A booster turns a piece into a special.</summary>
    [Asset("skillItem")]
    private static Node BoosterLands() =>
        Effect(Bloom("fx_rays", Sunlight, 420, 0.6f, spin: 90), Flash(Color.White, 210), Stars(Fire, 8, 170));

    [Asset("shovel_HiTFX")]
    private static Node ShovelStrikes() =>
        Effect(Ring(Color.White, 300, 0.3f), Puffs(Smoke, 5, 90, 80), Flash(Sunlight, 220), Stars(Fire, 6, 170, 46));

    /// <summary>Two specials in a halo, for <see cref="Colliding"/>.</summary>
    private static Node Pair(string sprite, Image halo) => new Node().Holding(new Node(Charge).Holding(
        halo.Named(Halo),
        new Node(Orbit).Holding(new Image(sprite).Named(Left), new Image(sprite).Named(Right))));

    /// <summary>The pair swings apart, circles ever faster and meets.</summary>
    private static Clip Colliding(float seconds, float afterwards, int turns) => new Clip(seconds + afterwards)
        .Show(Charge, 0, seconds)
        .Scale(Charge, [(0, 1), (seconds * 0.35f, 1.5f), (seconds * 0.8f, 1.7f), (seconds, 2.3f)])
        .Scale(Halo, [(0, 0.3f), (seconds * 0.5f, 1)])
        .Turn(Halo, Curve.Linear((0, 0), (seconds, 120)))
        .Turn(Orbit, Curve.Linear((0, 0), (seconds * 0.3f, -50 * turns), (seconds * 0.65f, -170 * turns), (seconds, -360 * turns)))
        .ShiftX(Left, [(0, -20), (seconds * 0.35f, -66), (seconds * 0.9f, 0)])
        .ShiftX(Right, [(0, 20), (seconds * 0.35f, 66), (seconds * 0.9f, 0)]);

    /// <summary>
    /// Sizes are multiples of the radius, so both bombs keep the same proportions: 280 gives a ring
    /// of 700 and a flame flash of 616, while 400 gives 1000 and 880.
    /// </summary>
    private static Node Explosion(float radius, float delay)
    {
        Particles[] fireball =
        [
            Ring(Sunlight, radius * 2.5f, 0.42f),
            Puffs(Smoke, 8, radius * 0.85f, radius * 0.55f, seconds: 0.7f),
            Flash(Flame, radius * 2.2f, 0.4f),
            Puffs(Fire, 7, radius * 0.6f, radius * 0.6f, seconds: 0.52f),
            Streaks(Fire, 10, radius * 1.3f),
        ];
        Particles[] core =
            [Flash(Gold, radius * 1.2f, 0.32f), Flash(Color.White, radius * 0.7f, 0.26f), Sparks(Fire, 8, radius * 1.2f, size: 56)];
        // ForEach drops what After returns, so this relies on After setting the delay on the
        // stroke itself. The joined array is new, but it holds the same strokes that are handed to
        // the nodes below.
        Array.ForEach([.. fireball, .. core], stroke => stroke.After(delay));
        // Only the Fireball node carries the crowd limit, which is why the strokes of Core are
        // kept in a node of their own.
        return new Node("Explosion").Holding(new Node("Fireball").With([new CrowdLimit(CrowdLimit.Fireballs), .. fireball]), new Node("Core").With(core));
    }

    /// <summary>One clockwise turn in so many seconds; a negative time turns the other way.</summary>
    private static ClipPlayer Spinning(float seconds) => ClipPlayer.Auto(
        new Clip(MathF.Abs(seconds)) { Loops = true }.Turn("", Curve.Linear((0, 0), (MathF.Abs(seconds), -360 * MathF.Sign(seconds)))));
}
