using System.Text;

namespace Zuv.Tests;

/// <summary>Binary models made of their JSON alone, with nodes and no meshes, as small fixtures.</summary>
public static class Glb
{
    public static byte[] Of(string json)
    {
        var chunk = Encoding.UTF8.GetBytes(json.PadRight((json.Length + 3) / 4 * 4));
        return [.. "glTF"u8, 2, 0, 0, 0, .. BitConverter.GetBytes(20 + chunk.Length), .. BitConverter.GetBytes(chunk.Length),
            .. "JSON"u8, .. chunk];
    }

    /// <summary>A butterfly whose body holds a node with those extras, written as they are, valid JSON or not.</summary>
    public static byte[] Butterfly(string extras) => Of(
        $$"""{"asset":{"version":"2.0"},"scene":0,"scenes":[{"nodes":[0]}],"nodes":[{"name":"Butterfly","children":[1]},{"name":"Body","children":[2]},{"name":"Particle_Trail","extras":{{extras}}}]}""");

    /// <summary>A butterfly's trail of that many emitters, each like the meadow butterfly's own.</summary>
    public static string Trail(int emitters) =>
        """{"particles":{"unit":0.001,"emitters":[""" + string.Join(",", Enumerable.Repeat(Emitter, emitters)) + "]}}";

    private const string Emitter =
        """{"shape":"Disc","colors":["#FFE6A0A0","#FFC56A80"],"size":13,"life":[0.5,0.8],"speed":[2,8],"rate":6,"loops":true,"trail":true,"max":6}""";
}
