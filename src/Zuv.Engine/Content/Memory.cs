namespace Zuv.Engine.Content;

/// <summary>What the game may ask about memory; none of it stalls a frame.</summary>
public static class Memory
{
    public static bool CollectsInBackground => System.Runtime.GCSettings.LatencyMode != System.Runtime.GCLatencyMode.Batch;

    /// <summary>A hint, which the runtime takes only when a collection is worth its cost.</summary>
    public static void SuggestCollection() => GC.Collect(0, GCCollectionMode.Optimized, blocking: false);

    /// <summary>
    /// Frees the textures that nothing uses. Sound clips, pictures' files and a camera's frames are plain memory, in blocks so
    /// large that only a full collection frees them, which then starts in the background.
    /// </summary>
    public static void ReleaseUnusedAssets()
    {
        Texture.ReleaseUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        NativeHeap.Trim();
    }

    /// <summary>
    /// Has the native heap give large blocks back as soon as they are freed, and keep what each frame frees and takes again;
    /// call once, before the window opens.
    /// </summary>
    public static void KeepNativeHeapLean() => NativeHeap.GiveBackLargeBlocks();

    /// <summary>Gives back to the system what the last screen freed; for when a new screen has just been built.</summary>
    public static void ReturnFreed() => NativeHeap.Trim();
}
