namespace Zuv.Game.Ar;

/// <summary>A scanner that reveals a trigger's group of challenges.</summary>
public interface IImageScanner
{
    void InitImageScanner(TriggerResponse trigger, MissionResponse? mission, ZUVChallengeRevealer? revealer);
}
