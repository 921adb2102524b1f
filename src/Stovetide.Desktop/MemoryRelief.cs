namespace Stovetide.Desktop;

/// <summary>After a frame in which the renderer let a scene's pictures go, the surface and the heap give that memory back.</summary>
static class MemoryRelief
{
    /// <summary>Call after the frame is presented.</summary>
    public static void AfterFrame(Renderer renderer, ISurface surface)
    {
        if (!renderer.LetPicturesGo)
            return;
        surface.LetGoUnused();
        NativeHeap.TrimSoon();
    }
}
