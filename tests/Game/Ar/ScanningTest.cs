using Zuv.Scenes;

namespace Zuv.Tests;

/// <summary>
/// The trail mission on a scene that holds what the map scene holds for scanning: the popups, the camera rig, a map root,
/// its revealer and a marker for each challenge. The phone stands in the round square with the trail's signs around it.
/// </summary>
public abstract class ScanningTest : SceneTest
{
    protected const string SceneName = "Scanning";

    protected ScanningTest()
    {
        Boot();
        Phone.Cameras.PostersFolder = Path.Combine(LocalServerTest.Samples, "posters");
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        Mission = Store(ModelJson.Read<MissionResponse>(File.ReadAllText(Path.Combine(LocalServerTest.Samples, "missions", "2.json")))!);
        foreach (var key in new[] { "models/secret-signs064.onnx", "signs/owl-sign.png" })
        {
            var path = Resolve<IS3Service>().GetLocalPath(key);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.Copy(Path.Combine(LocalServerTest.Samples, "media", key), path, overwrite: true);
        }

        Resolve<IMissionService>().LoadMission(Mission);
        Stage.Define(SceneName, () =>
        {
            var frame = new SceneFrame();
            ScannerTemplates.Register(frame.Popups);
            return [.. frame.AroundCanvas(ScreenCanvas("Screen", Depth.Screen)), .. MapArRig.Build(),
                new SceneObject("Map", new ZUVMap()), new SceneObject("Revealer", new ZUVChallengeRevealer())];
        });
        Open(SceneName);
        foreach (var challenge in Mission.Triggers.SelectMany(trigger => trigger.Challenges))
        {
            var marker = Stage.Spawn(new SceneObject($"Marker {challenge.Id}", new ZUVChallengeMarker { Challenge = challenge }));
            marker.Active = false;
            Resolve<IChallengeService>().AddChallenge(challenge.Id, marker.Get<ZUVChallengeMarker>()!);
        }
    }

    protected MissionResponse Mission { get; }
    protected static ZUVMap Map => Stage.Find<ZUVMap>(includeInactive: true)!;
    protected static ZUVChallengeRevealer Revealer => Stage.Find<ZUVChallengeRevealer>()!;

    protected TriggerResponse Trigger(int id) => Mission.Triggers.Single(trigger => trigger.Id == id);

    protected bool IsRevealed(int challengeId) =>
        Database.GetChallengeState(challengeId)?.Visibility == ChallengeVisibility.Revealed;

    /// <summary>Stands a step in front of the sign and faces it.</summary>
    protected void FaceSign(double lat, double lng, float yaw)
    {
        Phone.Pose.Place(lat, lng);
        (Phone.Pose.Yaw, Phone.Pose.Pitch) = (yaw, 0);
    }
}
