/*
 * Puts a sortable item into the Disabled state, fires the animator trigger that matches the
 * outcome and reports the state through OnStateChanged. Only a sorted item also loses its
 * colliders.
 */
namespace Zuv.Game.ArGames;

/// <summary>Plays an item's reactions to being sorted and to being sent back.</summary>
public class SortObjectItemAnimator : SortItemAnimator
{
    public const string SortedParameter = "Sorted";
    public const string RejectedParameter = "Rejected";

    public void Sorted()
    {
        // Inactive children are included, so a part that is activated later does not come back
        // with a working collider.
        foreach (var collider in Object.FindAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
        Controller.SetInt(StateParameter, (int)ARObjectState.Disabled);
        Controller.SetTrigger(SortedParameter);
        OnStateChanged(ARObjectState.Disabled);
    }

    public void Rejected()
    {
        Controller.SetInt(StateParameter, (int)ARObjectState.Disabled);
        Controller.SetTrigger(RejectedParameter);
        OnStateChanged(ARObjectState.Disabled);
    }
}
