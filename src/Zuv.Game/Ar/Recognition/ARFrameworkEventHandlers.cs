namespace Zuv.Game.Ar;

/// <summary>Logs the images that the tracker finds.</summary>
public sealed class ARFrameworkEventHandlers : Component
{
    public void ImageFoundHandler(string imageFoundName) => Log.Info($"Image found: {imageFoundName}");
}
