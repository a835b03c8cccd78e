using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>
/// Plays a recorded picture into pixels on the CPU in bands of rows: the calling thread takes one band after another, and the
/// pool's threads beside it take the rest. Each band is drawn through a canvas of its own, cut to its rows, into the one buffer;
/// only the recording and the bitmaps are shared, and nothing changes them until every band is done.
/// </summary>
internal sealed class PictureBands : IThreadPoolWorkItem
{
    /// <summary>Far enough past any count that a late helper from an earlier picture takes no band while the next is set up.</summary>
    private const int Shut = int.MaxValue / 2;

    private readonly ManualResetEventSlim finished = new();
    private Band[] bands = [];
    private (nint Pixels, SKImageInfo Info, int RowBytes) wrapped;
    private CanvasRecording recording = null!;
    private SpriteBlitter.Pixels? pixels;
    private ExceptionDispatchInfo? fault;
    private int next = Shut, done;

    /// <summary>Plays the recording into pixels in <paramref name="count"/> bands, from as many threads as there are cores.</summary>
    public void Play(CanvasRecording recording, SKPixmap target, SpriteBlitter.Pixels? pixels, int count)
    {
        Wrap(target, Math.Clamp(count, 1, Math.Max(1, target.Height)));
        (this.recording, this.pixels, fault, done) = (recording, pixels, null, 0);
        finished.Reset();
        Interlocked.Exchange(ref next, 0);
        for (var helper = 1; helper < Math.Min(bands.Length, Environment.ProcessorCount); helper++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        DrawBands();
        if (Volatile.Read(ref done) < bands.Length)
            finished.Wait();
        Volatile.Write(ref next, Shut);
        (this.recording, this.pixels) = (null!, null);
        fault?.Throw();
    }

    void IThreadPoolWorkItem.Execute() => DrawBands();

    private void DrawBands()
    {
        for (int index; (index = Interlocked.Increment(ref next) - 1) < bands.Length;)
        {
            var band = bands[index];
            try
            {
                recording.Play(band.Canvas, band.Paint, pixels, band.Top, band.Bottom, cuts: true);
            }
            catch (Exception problem)
            {
                Interlocked.CompareExchange(ref fault, ExceptionDispatchInfo.Capture(problem), null);
            }
            if (Interlocked.Increment(ref done) == bands.Length)
                finished.Set();
        }
    }

    private void Wrap(SKPixmap target, int count)
    {
        if (wrapped == (target.GetPixels(), target.Info, target.RowBytes) && bands.Length == count)
            return;
        foreach (var band in bands)
            band.Dispose();
        wrapped = (target.GetPixels(), target.Info, target.RowBytes);
        bands = new Band[count];
        for (var i = 0; i < count; i++)
            bands[i] = new(SKSurface.Create(target.Info, target.GetPixels(), target.RowBytes), target.Height * i / count, target.Height * (i + 1) / count);
    }

    /// <summary>The rows from <see cref="Top"/> to <see cref="Bottom"/>, drawn through a canvas over the whole of the pixels.</summary>
    private sealed class Band(SKSurface surface, int top, int bottom) : IDisposable
    {
        public SKCanvas Canvas { get; } = surface.Canvas;

        public SKPaint Paint { get; } = new();

        public int Top => top;

        public int Bottom => bottom;

        public void Dispose()
        {
            Paint.Dispose();
            surface.Dispose();
        }
    }
}
