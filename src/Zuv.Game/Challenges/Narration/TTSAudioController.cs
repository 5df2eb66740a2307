namespace Zuv.Game.Challenges;

/// <summary>Plays a panel's recorded narration.</summary>
public class TTSAudioController : Component
{
    public ZUVAudioData? AudioData;
}
