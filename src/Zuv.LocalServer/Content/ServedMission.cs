/*
 * Turns a mission's JSON into the two forms that are served: Json is the full record, Row the
 * short one for lists. The constructor changes the given object in place, and its order matters:
 * checks and defaults come first, then the challenges are adopted, then Records.Complete adds ids
 * and file names, and Row is copied last. A missing or wrong member throws, and ServedFolder then
 * leaves the file out.
 */
using Microsoft.AspNetCore.WebUtilities;

namespace Zuv.LocalServer;

/// <summary>One mission file, with everything added that the server derives.</summary>
internal sealed class ServedMission
{
    private static readonly string[] RowMembers =
    [
        "id", "localesEnabled", "name", "welcomeMessage", "safetyInfo", "directions", "previewMode", "startLat", "startLng",
        "partnerId", "partnerType",
    ];

    public ServedMission(JsonObject mission)
    {
        Json = mission;
        Id = mission.Id("the mission");
        mission.Record("name");
        mission.Number("startLat");
        mission.Number("startLng");
        // Must be set before the challenges are adopted, since Adopt copies it into those that
        // have none.
        mission["localesEnabled"] ??= new JsonObject { ["EN"] = true, ["ES"] = true, ["FR"] = true };
        mission["previewMode"] = (bool?)mission["previewMode"] ?? false;
        mission["partnerId"] = (int?)mission["partnerId"] ?? 0;
        mission["partnerType"] = (string?)mission["partnerType"] ?? "informal";
        mission.List("rewards");
        AddCorners();

        // Runs before Complete, which would number challenges without an id by position; here a
        // missing id is refused instead.
        mission.List("challenges").ForEach(Adopt);
        foreach (var trigger in mission.List("triggers"))
        {
            foreach (var challenge in trigger.List("challenges"))
            {
                challenge["missionTriggerId"] = trigger.Id("every trigger");
                Adopt(challenge);
            }
        }

        Records.Complete(mission);
        // A JSON node can have only one parent, so members are cloned. Those that the mission
        // lacks become null.
        Row = new JsonObject(RowMembers.Select(name => KeyValuePair.Create(name, mission[name]?.DeepClone())))
        {
            ["thumbnailImage"] = mission["thumbnail"]?.DeepClone(),
        };
    }

    public int Id { get; }
    public JsonObject Json { get; }
    public JsonObject Row { get; }
    public List<int> ChallengeIds { get; } = [];

    private void AddCorners()
    {
        if ((string?)Json["staticMapUrl"] is not { } query || !MapView.TryParse(QueryHelpers.ParseQuery(query), out var view))
        {
            return;
        }

        // Corners written in the file win over derived ones.
        Json["topLeftLat"] ??= view.North;
        Json["topLeftLng"] ??= view.West;
        Json["bottomRightLat"] ??= view.South;
        Json["bottomRightLng"] ??= view.East;
    }

    private void Adopt(JsonObject challenge)
    {
        ChallengeIds.Add(challenge.Id("every challenge"));
        challenge.Record("name");
        challenge.Record("type");
        challenge["missionId"] = Id;
        challenge["localesEnabled"] ??= Json["localesEnabled"]!.DeepClone();
        // The mission itself cannot be put here, because a node cannot contain its own ancestor.
        // The radius is thus required once a mission has a challenge.
        var embedded = new JsonObject
        {
            ["id"] = Id,
            ["fieldAgent"] = Json["fieldAgent"]?.DeepClone(),
            ["defaultRevealRadiusMeters"] = Json.Number("defaultRevealRadiusMeters"),
        };
        if (Json["updatedAt"] is { } updatedAt)
        {
            challenge["updatedAt"] ??= updatedAt.DeepClone();
            embedded["updatedAt"] = updatedAt.DeepClone();
        }

        challenge["mission"] = embedded;
    }
}
