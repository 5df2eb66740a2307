/*
 * Plays a typed-answer challenge through its real screen by tapping labels, then compares what the
 * database holds with what the stats endpoint was sent. The answer must be stored locally in both
 * cases, while the consent choice alone decides whether a request body carries it. Taps find their
 * target by visible text, so the strings must equal the labels exactly.
 */
using Zuv.Scenes;

namespace Zuv.Tests;

public sealed class AnswerUploadTests : BackendTest
{
    [Theory]
    [InlineData("No, thanks", false)]
    [InlineData("Yes, share", true)]
    public void A_typed_answer_reaches_the_server_only_with_consent(string choice, bool sent)
    {
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        SignIn();
        GameApp.DefineContent(SceneService.SCENE_MainMenu);
        Stage.Load(SceneService.SCENE_Startup);
        Step(3);
        var mission = Finish(Missions.DownloadMission(Walk));
        var challenge = Database.GetChallenge(109)!;
        challenge.Mission = mission;
        var template = Template.Find(ChallengeTypes.TemplatePath(challenge.ChallengeType))!;
        var screen = Stage.Spawn(template);
        ZUVPopupManager.Instance!.AddPopup(screen, template);
        screen.Require<UI_Challenge>().InitChallenge(challenge);

        if (Sight.Texts().Any(seen => seen.Label.PlainText == "I agree"))
            Tap("I agree");
        Tap("Let's go!");
        Tap("Write what you noticed…");
        Keyboard.Type("héron");
        Step(2);
        Tap("Send my answer");
        StepUntil(() => Sight.Texts().Any(seen => seen.Label.PlainText == choice));
        Tap(choice);
        StepSeconds(1);
        // Uploads have to be finished before the requests are read, or the refusing case could
        // pass merely because nothing had gone out yet.
        FinishUploads();

        Assert.Equal("héron", Database.GetChallengeState(109)!.TextResponse);
        // The é may travel raw or as a JSON escape, so both spellings are searched.
        Assert.Equal(sent, Served("/stats").Any(request => request.Body is { } body && (body.Contains("héron") || body.Contains("h\\u00E9ron"))));
    }

    private static void Tap(string text)
    {
        StepSeconds(0.5f);
        TapAt(Sight.Texts().Last(seen => seen.Label.PlainText == text).Area.Center);
        StepSeconds(0.5f);
    }
}
