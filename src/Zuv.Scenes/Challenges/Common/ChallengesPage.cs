namespace Zuv.Scenes.Challenges;

/// <summary>Opens each challenge of the first sample mission on its own screen, as a tap on its marker would.</summary>
public sealed class ChallengesPage : IGalleryPage
{
    public string Title => "Challenge screens";
    public string Symbol => "target";
    public int Order => 40;

    /// <summary>The first sample mission, with each challenge pointing at it; none when the samples are not beside the app.</summary>
    public static MissionResponse? SampleMission()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "samples", "missions", "1.json");
        if (!File.Exists(file) || ModelJson.Read<MissionResponse>(File.ReadAllText(file)) is not { } mission)
            return null;
        foreach (var challenge in mission.Challenges)
            (challenge.Mission, challenge.MissionId) = (mission, mission.Id);
        return mission;
    }

    /// <summary>Starts the screen of the challenge's kind; false when this build has no screen for that kind.</summary>
    public static bool Open(ChallengeResponse challenge)
    {
        var template = Template.Find(ChallengeTypes.TemplatePath(challenge.ChallengeType));
        if (template is null || ZUVPopupManager.Instance is not { } popups)
            return false;
        var screen = Stage.Spawn(template);
        popups.AddPopup(screen, template);
        var challengeScreen = screen.Require<UI_Challenge>();
        challengeScreen.InitChallenge(challenge);
        challengeScreen.OnChallengeComplete += _ => TransitionScreen.Show(false);
        return true;
    }

    public SceneObject Build()
    {
        if (SampleMission() is not { } mission)
            return Column(Notice().Saying("The sample missions are not beside the app.")).Pad(Gap.Large);
        var unknown = SampleMission()!.Challenges[0];
        (unknown.Id, unknown.Type, unknown.Name) = (100, new ChallengeType { Name = "Treasure hunt" }, null);
        return Scroll([.. mission.Challenges.Append(unknown).Select(Entry)]);
    }

    private static SceneObject Entry(ChallengeResponse challenge)
    {
        var kind = challenge.ChallengeType;
        var entry = MenuButton("", IconOf(kind)).Saying(challenge.Name?.ToString() ?? kind.ToString()).Named($"Challenge{challenge.Id}");
        return Template.Find(ChallengeTypes.TemplatePath(kind)) is null
            ? entry.Disabled()
            : entry.OnClick(() => Open(challenge));
    }
}
