namespace Zuv.Game.Challenges;

/// <summary>What the speech and the recorded narration controls of a panel have in common.</summary>
public interface ITTSAudio
{
    /// <summary>Stops whatever this control plays and gives up its turn.</summary>
    void RefreshAutoplay();

    /// <summary>Plays, if it is this control's turn.</summary>
    void AutoPlay();

    void AutoPlayNewText();

    void RefreshLocale();
}
