namespace Zuv.Desktop.Phone;

/// <summary>Strews things over an endless ground, one to a square, the same on every visit.</summary>
internal static class Scatter
{
    /// <summary>The places within reach that may be in view, each with a number from 0 to 1 of its own.</summary>
    public static IEnumerable<(Vector3 Place, float Luck)> InView(Eye eye, float square, float reach, float radius)
    {
        var (midX, midZ) = ((int)MathF.Floor(eye.Position.X / square), (int)MathF.Floor(eye.Position.Z / square));
        var (span, salt) = ((int)(reach / square) + 1, (int)(square * 100));
        for (var z = midZ - span; z <= midZ + span; z++)
        {
            for (var x = midX - span; x <= midX + span; x++)
            {
                var place = new Vector3(x + Chance(x, z, salt), 0, z + Chance(x, z, salt + 1)) * square;
                if (Vector3.DistanceSquared(place, eye.Position) < reach * reach && eye.Catches(eye.See(place), radius))
                    yield return (place, Chance(x, z, salt + 2));
            }
        }
    }

    public static float Chance(int x, int y, int salt)
    {
        var bits = ((uint)x * 0x9E3779B1) ^ ((uint)y * 0x85EBCA77) ^ ((uint)salt * 0xC2B2AE3D);
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
    }
}
