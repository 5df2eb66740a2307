/*
 * Stores the look state as a number in the animator, which is the only place it is kept, and
 * raises StateChanged when it changes. Highlighting and the grab and release handlers all go
 * through State, so they share its check for real changes.
 */
namespace Zuv.Game.ArGames;

/// <summary>Keeps an object's look state in its animator and announces each change.</summary>
public class SortItemAnimator : Component, IArHighlightable
{
    public const string StateParameter = "State";

    public Animator? AnimatorController;
    public bool isHighlighted;

    public ARObjectStateChangedEvent StateChanged { get; } = new();

    public ARObjectState State
    {
        get => (ARObjectState)Controller.GetInt(StateParameter);
        set
        {
            if (State == value)
                return;
            Controller.SetInt(StateParameter, (int)value);
            OnStateChanged(value);
        }
    }

    public virtual bool IsHighlighted
    {
        get => isHighlighted;
        set
        {
            if (isHighlighted == value)
                return;
            isHighlighted = value;
            // Highlighting only switches between Normal and Hovered. In another state just the
            // flag is kept, and ReleasedHandler uses it to choose the state after a grab.
            if (value && State == ARObjectState.Normal)
                State = ARObjectState.Hovered;
            else if (!value && State == ARObjectState.Hovered)
                State = ARObjectState.Normal;
        }
    }

    /// <summary>
    /// Fetched or added on first use, so the state can be read before any set-up.
    /// </summary>
    protected Animator Controller => AnimatorController ??= Object.GetOrAdd<Animator>();

    public void OnStateChanged(ARObjectState state) => StateChanged.Raise(state);

    public void GrabbedHandler() => State = ARObjectState.Selected;

    public void ReleasedHandler() => State = isHighlighted ? ARObjectState.Hovered : ARObjectState.Normal;
}
