namespace Zuv.Game.Foundation;

/// <summary>A challenge's kind, by the name that the back end gives it.</summary>
public sealed class ChallengeType : IModel
{
    public string? Name
    {
        get;
        set => (field, Kind) = (value, KindNamed(value));
    }

    // Worked out once, as the map asks for every marker's kind in every frame.
    internal EChallengeType Kind { get; private set; }

    private static EChallengeType KindNamed(string? name) => name?.ToUpperInvariant() switch
    {
        "SOUND MATCHER" => EChallengeType.SoundMatcher,
        "COLOR PICKER" => EChallengeType.ColorPicker,
        "DETECTIVE" => EChallengeType.Detective,
        "IMAGE 50/50" => EChallengeType.ImageFiftyFifty,
        "IMAGE CHECKLIST" => EChallengeType.ImageChecklist,
        "ORIGINAL AR CATCH" => EChallengeType.ArCatchLegacy,
        "TEXT 50/50" => EChallengeType.TextFiftyFifty,
        "TEXT CHECKLIST" => EChallengeType.TextChecklist,
        "TEXT PLAYER RESPONSE" => EChallengeType.TextPlayerResponse,
        "IMAGE PLAYER RESPONSE" => EChallengeType.ImagePlayerResponse,
        "AR PICKER" => EChallengeType.ArPicker,
        "AR SORTER" => EChallengeType.ArSorter,
        "AR SEQUENCER" => EChallengeType.ArSequencer,
        "AR CATCH" => EChallengeType.ArCatch,
        _ => EChallengeType.Unknown,
    };
}
