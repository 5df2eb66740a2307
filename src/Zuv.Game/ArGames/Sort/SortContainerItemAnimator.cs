namespace Zuv.Game.ArGames;

/// <summary>Plays a container's reactions to a right and to a wrong item.</summary>
public sealed class SortContainerItemAnimator : SortItemAnimator
{
    public const string CorrectParameter = "Correct";
    public const string WrongParameter = "Wrong";

    public void CorrectTrigger() => Controller.SetTrigger(CorrectParameter);

    public void WrongTrigger() => Controller.SetTrigger(WrongParameter);
}
