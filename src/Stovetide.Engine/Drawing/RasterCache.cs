using SkiaSharp;

namespace Stovetide.Engine;

/// <summary>Pictures as pixels, at the sizes at which they are shown. Those unused for longest go when the budget is spent.</summary>
sealed class RasterCache : IDisposable
{
    const long BudgetBytes = 128 << 20;
    const int LongestSide = 4096;

    // At a switch the new scene, the one before it (often the loading screen) and the one before that keep their rasters:
    // what they showed is likely to be shown again soon, and pictures that every kitchen shares outlive the switches.
    const int ScenesKept = 3;

    // Sizes come in steps of a quarter octave, so that a picture is never shrunk by more than a fifth when drawn.
    const float StepsPerOctave = 4;

    readonly Dictionary<Picture, List<Raster>> rasters = [];
    readonly HashSet<(Picture Picture, float Detail)> wanted = [];
    readonly Queue<long> sceneStarts = new();
    WorldLog log = null!;
    float screenDetail;
    long frame;
    long bytes;

    /// <param name="worldLog">Takes the faults of pictures that cannot be painted.</param>
    /// <param name="pixelsPerCanvasUnit">The detail of a picture shown at its drawn size, which is always one of the steps.</param>
    public void BeginFrame(WorldLog worldLog, float pixelsPerCanvasUnit)
    {
        (log, screenDetail) = (worldLog, pixelsPerCanvasUnit);
        frame++;
        if (bytes > BudgetBytes)
            Evict();
    }

    /// <summary>Asks for a raster by the next <see cref="MakeWanted"/>. A picture that is changing size makes do with any it has.</summary>
    public void Want(Picture picture, float detail, bool still)
    {
        var sizes = rasters.GetValueOrDefault(picture);
        if (!still && sizes is { Count: > 0 })
            return;
        var step = StepFor(still || detail >= screenDetail / 2 ? detail : screenDetail);
        if (Best(sizes, step)?.Detail != step)
            wanted.Add((picture, step));
    }

    /// <summary>Rasterises all that was asked for, on several threads, and tells how many that was.</summary>
    public int MakeWanted()
    {
        var count = wanted.Count;
        if (count == 0)
            return 0;
        foreach (var (picture, raster) in wanted.AsParallel().Select(job => (job.Picture, Make(job.Picture, job.Detail))).ToList())
        {
            if (!rasters.TryGetValue(picture, out var sizes))
                rasters[picture] = sizes = [];
            sizes.Add(raster);
            bytes += raster.Bytes;
        }
        wanted.Clear();
        return count;
    }

    public SKImage? Nearest(Picture picture, float detail)
    {
        if (rasters.GetValueOrDefault(picture) is not { Count: > 0 })
        {
            Want(picture, detail, still: false);
            MakeWanted();
        }
        var raster = Best(rasters[picture], StepFor(detail))!;
        raster.LastUsed = frame;
        return raster.Image;
    }

    /// <summary>
    /// Marks the frame just drawn as the first of a new scene, and lets go of the rasters that no frame has used since the
    /// oldest of the scenes kept began. Tells whether there were any.
    /// </summary>
    public bool NewScene()
    {
        sceneStarts.Enqueue(frame);
        if (sceneStarts.Count > ScenesKept)
            sceneStarts.Dequeue();
        if (sceneStarts.Count < ScenesKept)
            return false;
        var since = sceneStarts.Peek();
        var any = false;
        foreach (var sizes in rasters.Values)
        {
            any |= sizes.RemoveAll(raster =>
            {
                if (raster.LastUsed >= since)
                    return false;
                bytes -= raster.Bytes;
                raster.Image?.Dispose();
                return true;
            }) > 0;
        }
        return any;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(sizes => sizes))
            raster.Image?.Dispose();
        rasters.Clear();
    }

    float StepFor(float detail) =>
        screenDetail * float.Exp2(MathF.Ceiling(MathF.Log2(Math.Max(detail / screenDetail, 0.05f)) * StepsPerOctave - 0.1f) / StepsPerOctave);

    // The coarsest that is fine enough, or else the finest.
    static Raster? Best(List<Raster>? sizes, float detail)
    {
        Raster? best = null;
        for (var index = 0; index < sizes?.Count; index++)
        {
            var size = sizes[index];
            if (best is null || (best.Detail < detail ? size.Detail > best.Detail : size.Detail >= detail && size.Detail < best.Detail))
                best = size;
        }
        return best;
    }

    Raster Make(Picture picture, float detail)
    {
        var size = picture.Bounds.Size * detail;
        size *= Math.Min(1, LongestSide / Math.Max(size.X, size.Y));
        try
        {
            return new Raster(picture.Rasterise(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y))), detail, frame);
        }
        catch (Exception failure)
        {
            log.Fault(new InvalidDataException($"The picture \"{picture.Name}\" cannot be painted.", failure));
            return new Raster(null, detail, frame);
        }
    }

    void Evict()
    {
        var oldestFirst = rasters.Values.SelectMany(sizes => sizes, (sizes, raster) => (sizes, raster)).OrderBy(entry => entry.raster.LastUsed);
        foreach (var (sizes, raster) in oldestFirst.ToList())
        {
            if (bytes <= BudgetBytes * 3 / 4 || raster.LastUsed >= frame - 1)
                break;
            sizes.Remove(raster);
            bytes -= raster.Bytes;
            raster.Image?.Dispose();
        }
    }

    sealed class Raster(SKImage? image, float detail, long made)
    {
        public SKImage? Image => image;
        public float Detail => detail;
        public long Bytes { get; } = image?.Info.BytesSize64 ?? 0;
        public long LastUsed { get; set; } = made;
    }
}
