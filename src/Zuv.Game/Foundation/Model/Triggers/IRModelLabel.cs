namespace Zuv.Game.Foundation;

/// <summary>One label that a recognition model can find.</summary>
public sealed class IRModelLabel : IModel
{
    public int Id { get; set; }
    public string? Name { get; set; }
    public List<IRModelLabelARImage> ARImages { get => field ??= []; set; }
}

/// <summary>A reference picture of a label, for tracking.</summary>
public sealed class IRModelLabelARImage : IModel
{
    public Image? ARImage { get; set; }
}
