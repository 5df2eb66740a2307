namespace Zuv.Game.Foundation;

/// <summary>Small helpers on the engine's types.</summary>
public static class EngineExtensionMethods
{
    public static void PlayIfNothingIsPlaying(this AudioSource source)
    {
        if (!source.IsPlaying)
            source.Play();
    }

    /// <summary>The layer of a mask that holds one layer.</summary>
    public static int ToLayer(int bitmask)
    {
        var layer = bitmask > 0 ? int.Log2(bitmask) : 31;
        Log.Error($"{layer}");
        return layer;
    }
}
