namespace Zuv.Game.ArGames;

/// <summary>The look bridge of a sequencer item, which also knows whether the item stands on a platform.</summary>
public sealed class SequencerItemAnimator : SortObjectItemAnimator
{
    public const string IsPlacedParameter = "IsPlaced";

    public bool IsPlaced
    {
        get => Controller.GetBool(IsPlacedParameter);
        set => Controller.SetBool(IsPlacedParameter, value);
    }
}
