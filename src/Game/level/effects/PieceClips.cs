namespace Pebblerun;

/// <summary>The clips of the pieces and of the board as a whole. A piece's clips change only its scale, since the rules place it.</summary>
internal static class PieceClips
{
    /// <summary>It must be over before the shortest removal delay, because the goal is counted at its end.</summary>
    [Asset("element_clear")]
    private static Clip Clear() => new Clip(0.15f)
        .Scale("", [(0, 1), (0.05f, 1.22f), (0.15f, 0)])
        .Call<gridControll>(0, static piece => piece.ShowDestoryEffect())
        .Call<gridControll>(0, static piece => piece.GetInTree<ClearEffect>()?.Play());

    [Asset("shouji")]
    private static Clip Hit() => Squash(0.2f, (0.05f, 0.14f), (0.12f, -0.07f))
        .Call<gridControll>(0, static piece => piece.ShowDestoryEffect());

    [Asset("element_fall")]
    private static Clip Fall() => Squash(0.22f, (0.08f, -0.07f));

    [Asset("element_bounce")]
    private static Clip Land() => Squash(0.3f, (0.06f, 0.17f), (0.16f, -0.07f), (0.24f, 0.02f));

    /// <summary>A piece that is pressed, or hinted at.</summary>
    [Asset("blockAdd_ani")]
    private static Clip Beckon() => new Clip(0.8f).Scale(
        "",
        [(0, 1), (0.08f, 1.22f), (0.22f, 1.06f), (0.36f, 0.97f), (0.5f, 1.18f), (0.64f, 1.04f), (0.8f, 1)],
        [(0, 1), (0.08f, 1.08f), (0.22f, 1.22f), (0.36f, 0.97f), (0.5f, 1.08f), (0.64f, 1.14f), (0.8f, 1)]);

    /// <summary>A piece that a rainbow has picked.</summary>
    [Asset("element_shakeAni")]
    private static Clip Tremble() => Squash(0.9f, [.. Enumerable.Range(1, 14).Select(i => (0.06f * i, i % 2 == 0 ? 0.09f : -0.09f))]);

    [Asset("shuaxin2_aniback")]
    private static Clip Vanish() => new Clip(0.18f).Scale("", [(0, 1), (0.05f, 1.12f), (0.18f, 0)]);

    [Asset("shuaxin2_ani")]
    private static Clip Reappear() => new Clip(0.2f).Scale("", [(0, 0), (0.13f, 1.15f), (0.2f, 1)]);

    [Asset("qipanzhenping")]
    private static Clip BoardQuake() => new Clip(0.4f)
        .ShiftX("", [(0, 0), (0.04f, -10), (0.1f, 12), (0.17f, -10), (0.24f, 7), (0.32f, -3), (0.4f, 0)])
        .ShiftY("", [(0, 0), (0.06f, -14), (0.13f, 12), (0.21f, -10), (0.3f, 5), (0.4f, 0)]);

    /// <summary>Flattens by some fraction at each moment, or stretches by a negative one, and keeps the area.</summary>
    private static Clip Squash(float seconds, params (float Time, float Amount)[] keys) => new Clip(seconds).Scale(
        "",
        [(0, 1), .. keys.Select(key => (key.Time, 1 + key.Amount)), (seconds, 1)],
        [(0, 1), .. keys.Select(key => (key.Time, 1 - key.Amount)), (seconds, 1)]);
}
