namespace Zuv.Tests;

/// <summary>A scene with dialogs and popups, and a stored mission whose challenges open as the map opens them.</summary>
public abstract class ChallengeScreenTest : SceneTest
{
    protected List<string> Events { get; } = [];

    protected static List<string> Spoken(IEnumerable<string> logged) =>
        [.. logged.Where(line => line.StartsWith("Phone: says", StringComparison.Ordinal))];

    /// <summary>Stores a mission holding the challenge, opens the scene, and gives back the stored challenge with its mission.</summary>
    protected ChallengeResponse Prepare(ChallengeResponse challenge, string scene = SceneService.SCENE_MainMenu)
    {
        Open(scene);
        var mission = Store(Sample.Mission(1, challenge));
        var stored = Database.GetChallenge(challenge.Id)!;
        stored.Mission = mission;
        return stored;
    }

    /// <summary>Loads the kind's template, puts it on the popup stack and starts it, as a tap on its marker does.</summary>
    protected T OpenScreen<T>(ChallengeResponse challenge) where T : UI_Challenge
    {
        var template = Template.Find(ChallengeTypes.TemplatePath(challenge.ChallengeType))!;
        var instance = Stage.Spawn(template);
        ZUVPopupManager.Instance!.AddPopup(instance, template);
        var screen = instance.Require<T>();
        screen.InitChallenge(challenge);
        screen.OnChallengeComplete += id =>
        {
            TransitionScreen.Show(false);
            Events.Add($"complete {id}");
        };
        screen.OnPostChallengeClose += points => Events.Add($"points {points}");
        return screen;
    }

    protected ChallengeStateResponse State(int id) => Database.GetChallengeState(id)!;
}
