namespace Zuv.Game.Challenges;

/// <summary>The screen template of each kind of challenge.</summary>
public static class ChallengeTypes
{
    /// <summary>Kinds 0 and 7, and any number that we do not know, share it.</summary>
    public const string GenericTemplatePath = "Challenges/UI_ChallengePopup";

    /// <summary>Indexed by the type number less one.</summary>
    public static IReadOnlyList<string> TemplatePaths { get; } =
    [
        "Challenges/UI_SoundMatcherChallenge",
        "Challenges/UI_ColorPickerChallenge",
        "Challenges/UI_Detective",
        "Challenges/Image 5050 Variant",
        "Challenges/Image Checklist Variant",
        "Challenges/AR Catch Challenge with Camera",
        GenericTemplatePath,
        "Challenges/Text 5050 Variant",
        "Challenges/Text Checklist Variant",
        "Challenges/Text Player Response Challenge",
        "Challenges/UI_PhotoPlayerResponseCapture",
        "Challenges/AR Picker Challenge with Camera",
        "Challenges/AR Sorter Challenge",
        "Challenges/AR Sequencer Challenge",
        "Challenges/Super AR Catch Challenge",
    ];

    public static string TemplatePath(EChallengeType type) =>
        (int)type is >= 1 and <= 15 ? TemplatePaths[(int)type - 1] : GenericTemplatePath;
}
