namespace Zuv.Tests;

/// <summary>Small missions and records for tests. Texts follow the selected language once the app has booted.</summary>
public static class Sample
{
    public const float Lat = 46.2f;
    public const float Lng = -74.5f;

    public static Locale Text(string en, string? es = null, string? fr = null)
    {
        var text = new Locale { EN = en, ES = es, FR = fr };
        return Runtime.Container.IsBound(typeof(INewSettingsService)) ? Runtime.Container.Inject(text) : text;
    }

    /// <summary>A mission about 400 m across, centred on <see cref="Lat"/> and <see cref="Lng"/>, that owns the challenges.</summary>
    public static MissionResponse Mission(int id, params ChallengeResponse[] challenges) => new()
    {
        Id = id,
        Name = Text($"Mission {id}"),
        MissionType = "GPS",
        FieldAgent = new() { Id = 1, Name = Text("Agent") },
        WelcomeMessage = Text("Welcome"),
        DefaultRevealRadiusMeters = 20,
        StartLat = Lat,
        StartLng = Lng,
        TopLeftLat = Lat + 0.0018f,
        TopLeftLng = Lng - 0.0026f,
        BottomRightLat = Lat - 0.0018f,
        BottomRightLng = Lng + 0.0026f,
        MinZoomFactor = 1,
        MaxZoomFactor = 4,
        InitZoomFactor = 2,
        Challenges = [.. challenges.Select(challenge => Owned(challenge, id, null))],
    };

    /// <summary>Adds a "QR" or "IR" trigger that holds the challenges.</summary>
    public static MissionResponse WithTrigger(this MissionResponse mission, int id, string type, params ChallengeResponse[] challenges)
    {
        mission.Triggers.Add(new()
        {
            Id = id,
            Name = Text($"Trigger {id}"),
            Type = type,
            Guid = $"trigger-{id}",
            Lat = Lat,
            Lng = Lng,
            Challenges = [.. challenges.Select(challenge => Owned(challenge, mission.Id, id))],
        });
        return mission;
    }

    /// <summary>A challenge at the mission's centre, of the kind that the back end calls so; the test sets its content.</summary>
    public static ChallengeResponse Challenge(int id, string kind = "Text Checklist", Action<ChallengeResponse>? with = null)
    {
        var challenge = new ChallengeResponse
        {
            Id = id,
            Name = Text($"Challenge {id}"),
            Type = new() { Name = kind },
            LocalesEnabled = new() { EN = true, ES = true, FR = true },
            Lat = Lat,
            Lng = Lng,
            Mission = new() { DefaultRevealRadiusMeters = 20 },
        };
        with?.Invoke(challenge);
        return challenge;
    }

    public static ProfileResponse Profile(int id, string account = "account") =>
        new() { Id = id, UserId = account, Username = $"Player {id}", IsVerified = true };

    private static ChallengeResponse Owned(ChallengeResponse challenge, int missionId, int? triggerId)
    {
        (challenge.MissionId, challenge.MissionTriggerId) = (missionId, triggerId);
        return challenge;
    }
}
