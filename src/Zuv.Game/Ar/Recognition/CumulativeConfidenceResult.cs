namespace Zuv.Game.Ar;

/// <summary>The running confidence of the best label over successive frames.</summary>
public sealed class CumulativeConfidenceResult
{
    public float Threshhold;
    public TalvorResult? LastResult;
    public float CumulativeConfidence;

    public bool IsPassedThreshold => CumulativeConfidence >= Threshhold;
}
