/*
 * Carries a script across processes as JSON. Of captures the host at a restart, Save writes it,
 * and in the next process Take reads it and Restore applies it to the new host. The handover made
 * from a fresh script holds steps alone, so its other properties keep their defaults.
 */
using System.Text.Json;

namespace Zuv.Driver;

/// <summary>What outlasts a restart: the steps still to play, and the phone as it was left.</summary>
public sealed record Handover(List<Step> Steps)
{
    public double[]? Pose { get; init; }
    public Dictionary<string, string> Switches { get; init; } = [];
    /// <summary>
    /// Left at its default, the earliest date, in a first handover, so Run then goes by the real
    /// clock.
    /// </summary>
    public DateTime Time { get; init; }
    public int[]? Size { get; init; }

    public static Handover Of(Host host, List<Step> steps) => Of(host.Session.Phone, steps) with { Size = [host.Size.Width, host.Size.Height] };

    private static Handover Of(SimulatedPhone phone, List<Step> steps) => new(steps)
    {
        Pose = [phone.Pose.Latitude, phone.Pose.Longitude, phone.Pose.Yaw, phone.Pose.Pitch],
        Switches = phone.Switches.ToDictionary(each => each.Name, each => each.Value),
        Time = Clock.UtcNow,
    };

    public static Handover Take(string file)
    {
        var text = File.ReadAllText(file);
        // Deleting the file marks the handover as taken; left in place, it would make the
        // supervisor start the app again.
        File.Delete(file);
        return JsonSerializer.Deserialize<Handover>(text)!;
    }

    public void Save(string file) => File.WriteAllText(file, JsonSerializer.Serialize(this));

    public void Restore(Host host)
    {
        var phone = host.Session.Phone;
        if (Size is [var width, var height] && (width, height) != (host.Size.Width, host.Size.Height))
            host.Resize(width, height);
        // A first handover has no pose and no switches, so the phone stays as it started.
        if (Pose is not [var latitude, var longitude, var yaw, var pitch])
            return;
        phone.Pose.Place(latitude, longitude);
        (phone.Pose.Yaw, phone.Pose.Pitch) = ((float)yaw, (float)pitch);
        // Only switches whose value differs are set. The lookup throws for a name that the
        // handover lacks, so both processes must have the same switches.
        foreach (var each in phone.Switches.Where(each => each.Value != Switches[each.Name]))
            each.TrySet(Switches[each.Name]);
    }
}
