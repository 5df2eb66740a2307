namespace Zuv.Game.Foundation;

/// <summary>The content of a colour picker.</summary>
public sealed class ColorPicker : IModel
{
    public int Id { get; set; }
    public ColorPickerType? ColorPickerType { get; set; }
}

/// <summary>The picture to colour: a background, pieces, and a frame over them.</summary>
public sealed class ColorPickerType : IModel
{
    public int Id { get; set; }
    public Locale? Question { get; set; }
    public Image? background_image { get; set; }
    public Image? frame_image { get; set; }
    public List<ColorPickerAnswer> Answers { get => field ??= []; set; }
}

/// <summary>One piece and its right colour, as a colour text.</summary>
public sealed class ColorPickerAnswer : IModel
{
    public int Id { get; set; }
    public Locale? PieceColor { get; set; }
    public Locale? PieceName { get; set; }
    public Image? piece_image { get; set; }
}
