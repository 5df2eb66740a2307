namespace Zuv.Game.Foundation;

/// <summary>A question of a challenge.</summary>
public class QuestionViewModel : ViewModel;

/// <summary>An answer to choose.</summary>
public class ChoiceBaseViewModel : ViewModel;

/// <summary>A colour to choose.</summary>
public class ColorPickerChoiceViewModel : ChoiceBaseViewModel
{
    public QuestionViewModel? ParentQuestion { get; set; }
}

/// <summary>A file to choose.</summary>
public class FileChoiceViewModel : ChoiceBaseViewModel
{
    public QuestionViewModel? ParentQuestion { get; set; }
}

/// <summary>A picture to choose.</summary>
public class ImageChoiceViewModel : ChoiceBaseViewModel
{
    public QuestionViewModel? ParentQuestion { get; set; }
}
