using System.Diagnostics;

#pragma warning disable RS0030 // A bench times frames by the real clock.

namespace Stovetide.Tools;

/// <summary>
/// Takes a driver's steps as the game loop takes frames: a step, then a picture on the window. It times each frame, counts what
/// the frame drew and what it allocated, and notes how long each new scene took from its request to its first frame.
/// </summary>
sealed class FrameMeter(BenchWindow? window) : IDisposable
{
    const string LoadRequest = "Load scene ";

    Renderer renderer = new();
    string? activeScene;
    (string Name, long Since)? building;

    public FrameTimes Times { get; } = new();

    /// <summary>The floor's frame after each of the game's, drawing as much.</summary>
    public FrameTimes FloorTimes { get; } = new();

    /// <summary>How many pictures the longest recorded frame rasterised.</summary>
    public int RasterisedInLongest { get; private set; }

    /// <summary>The recorded frames over the 60 Hz budget, and how many of those rasterised a picture seen for the first time.</summary>
    public (int Frames, int Rasterising) OverBudget { get; private set; }

    /// <summary>Set, each recorded frame is followed by one of the floor's.</summary>
    public Floor? Floor { get; set; }

    /// <summary>The seconds of game time that the recorded steps covered.</summary>
    public double GameSeconds { get; private set; }

    /// <summary>Allocated on the stepping thread during the recorded frames.</summary>
    public long Bytes { get; private set; }

    /// <summary>The frames that showed no picture for the first time, and what they allocated.</summary>
    public (long Bytes, int Frames) Quiet { get; private set; }

    /// <summary>What the frames drew, added up.</summary>
    public (double Sprites, double Texts, double SpritePixels) DrawnInAll { get; private set; }

    /// <summary>The most sprites and texts that one frame drew.</summary>
    public int MostDrawn { get; private set; }

    /// <summary>Each scene as it became active, with the seconds from its request to its first frame.</summary>
    public List<(string Scene, double Seconds)> Builds { get; } = [];

    public Renderer.DrawnCount MeanDrawn => Times.Count == 0 ? default
        : new((int)Math.Round(DrawnInAll.Sprites / Times.Count), (int)Math.Round(DrawnInAll.Texts / Times.Count), (float)(DrawnInAll.SpritePixels / Times.Count), 0);

    /// <summary>Watches a world's log for scene requests. Call it on each new world.</summary>
    public void Watch(World world) => world.Log.Written += (_, line) =>
    {
        if (line.StartsWith(LoadRequest, StringComparison.Ordinal) && !line.EndsWith(" Done", StringComparison.Ordinal)
            && !line.EndsWith(" Complete", StringComparison.Ordinal))
            building = (line[LoadRequest.Length..], Stopwatch.GetTimestamp());
    };

    public void Step(World world, TimeSpan length)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        world.Step(length);
        if (window is not null)
        {
            renderer.Draw(world, window.Begin());
            window.Present();
            window.AfterFrame(renderer);
        }
        var end = Stopwatch.GetTimestamp();
        var (took, allocated, drawn) = (Stopwatch.GetElapsedTime(start, end), GC.GetAllocatedBytesForCurrentThread() - bytes, renderer.Drawn);
        Bytes += allocated;
        if (drawn.Rasterised == 0)
            Quiet = (Quiet.Bytes + allocated, Quiet.Frames + 1);
        if (took.TotalMilliseconds > FrameTimes.Budget)
            OverBudget = (OverBudget.Frames + 1, OverBudget.Rasterising + (drawn.Rasterised > 0 ? 1 : 0));
        if (took.TotalMilliseconds > Times.Longest)
            RasterisedInLongest = drawn.Rasterised;
        Times.Add(took);
        GameSeconds += length.TotalSeconds;
        DrawnInAll = (DrawnInAll.Sprites + drawn.Sprites, DrawnInAll.Texts + drawn.Texts, DrawnInAll.SpritePixels + drawn.SpritePixels);
        MostDrawn = Math.Max(MostDrawn, drawn.Sprites + drawn.Texts);
        if (window is not null && Floor is not null)
            FloorTimes.Add(Floor.Frame(window, drawn));
        NoteScene(world, end);
    }

    /// <summary>Forgets what was recorded, so that the next frames are measured alone.</summary>
    public void Reset()
    {
        Times.Clear();
        FloorTimes.Clear();
        (GameSeconds, Bytes, Quiet, DrawnInAll, MostDrawn, RasterisedInLongest, OverBudget) = (0, 0, default, default, 0, 0, default);
    }

    /// <summary>Drops every raster, so that each picture is next drawn as if for the first time.</summary>
    public void ForgetPictures()
    {
        renderer.Dispose();
        renderer = new Renderer();
    }

    public void Dispose() => renderer.Dispose();

    void NoteScene(World world, long end)
    {
        var active = world.Scenes.Active.Name;
        if (active == activeScene)
            return;
        activeScene = active;
        if (building is { } request && request.Name == active)
        {
            Builds.Add((active, Stopwatch.GetElapsedTime(request.Since, end).TotalSeconds));
            building = null;
        }
    }
}
