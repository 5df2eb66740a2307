namespace Zuv.Game.Challenges;

/// <summary>The app's music and sound categories.</summary>
public class ZUVAudioManager : Component
{
    private static ZUVAudioManager? _instance;

    public static ZUVAudioManager? instance => Stage.Single(ref _instance);

    public void StopMusic()
    {
    }
}
