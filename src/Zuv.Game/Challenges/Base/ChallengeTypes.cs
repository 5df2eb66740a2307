namespace Zuv.Game.Challenges;

/// <summary>For each kind of challenge: the screen template to load, the camera it needs, and the colour of its marker.</summary>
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

    /// <summary>The screen cannot open without the camera.</summary>
    public static IReadOnlyList<EChallengeType> CameraRequired { get; } =
        [EChallengeType.ImagePlayerResponse, EChallengeType.ArSequencer, EChallengeType.ArCatch, EChallengeType.ArSorter];

    /// <summary>The camera is asked for, and the screen opens either way.</summary>
    public static IReadOnlyList<EChallengeType> CameraOptional { get; } = [EChallengeType.ArCatchLegacy, EChallengeType.ArPicker];

    public static string TemplatePath(EChallengeType type) =>
        (int)type is >= 1 and <= 15 ? TemplatePaths[(int)type - 1] : GenericTemplatePath;

    /// <summary>The name of the marker manager's colour field that tints the kind's marker.</summary>
    public static string MarkerColorName(EChallengeType type) => type switch
    {
        EChallengeType.SoundMatcher or EChallengeType.ArCatchLegacy or EChallengeType.AugmentedReality or EChallengeType.ArPicker
            => "multimediaMarkerColor",
        EChallengeType.ColorPicker or EChallengeType.ImageFiftyFifty or EChallengeType.ImageChecklist => "imageMarkerColor",
        EChallengeType.Detective or EChallengeType.TextFiftyFifty or EChallengeType.TextChecklist => "textMarkerColor",
        EChallengeType.TextPlayerResponse or EChallengeType.ImagePlayerResponse => "playerResponseMarkerColor",
        EChallengeType.ArSorter or EChallengeType.ArSequencer or EChallengeType.ArCatch => "rogueAgentMarkerColor",
        _ => "otherMarkerColor",
    };
}
