namespace Zuv.Game.Ar;

/// <summary>One prediction: a confidence for each label, in label order and best first.</summary>
public sealed class TalvorResult
{
    public TalvorResult(string[] labels, float[] output)
    {
        Results = [.. labels.Select((label, i) => new LabelProbability(label, output[i]))];
        SortedResults = [.. Results.OrderByDescending(static result => result.Confidence)];
    }

    public LabelProbability[] Results { get; }
    public LabelProbability[] SortedResults { get; }
    public LabelProbability Best => SortedResults.FirstOrDefault();
    public LabelProbability Worst => SortedResults.LastOrDefault();
}
