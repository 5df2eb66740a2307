/*
 * Reads four comma-separated numbers from a text resource and keeps them as the app's version in
 * static state. LoadVersion has to run before the number properties are read, as they give 0 until
 * then; ZUVManager.instance calls it on each access. A missing or malformed resource is replaced
 * by the built-in default.
 */
namespace Zuv.Game.Foundation;

/// <summary>The app's version, read once from the "version" resource.</summary>
public static class ZUVVersion
{
    public const string VERSION_FILE = "content/resources/version.csv";

    public static Version version { get; private set; }
    public static Version defaultVersion { get; private set; }

    public static int MajorVersion => version.majorVersion;
    public static int MinorVersion => version.minorVersion;
    public static int PatchVersion => version.patchVersion;
    public static int InternalBuildVersion => version.internalBuildVersion;

    public static void InitializeDefaultVersion() => defaultVersion = new Version(1, 5, 0, loaded: true, 191);

    /// <summary>False when the default had to stand in.</summary>
    public static bool LoadVersion(bool verbose)
    {
        // The default is marked as loaded too, so only the call that fell back to it returns
        // false; later calls return true.
        if (version.loaded)
            return true;
        InitializeDefaultVersion();
        var parts = TextResources.Load("version")?.Split(',');
        // Exactly four parts are needed: "2,3,4,57" gives 2.3.4 with build 57, while three or five
        // parts lead to the default.
        if (parts is [var major, var minor, var patch, var build])
        {
            version = new Version(Number(major), Number(minor), Number(patch), loaded: true, Number(build));
            return true;
        }

        version = defaultVersion;
        if (verbose)
        {
            Log.Warning(parts is null
                ? $"The version resource was not found: {VERSION_FILE}"
                : "Version.csv is not following the proper format. \"1,5,0,191\")");
        }

        return false;
    }

    /// <summary>
    /// A part that is no number becomes 0 and does not reject the whole text. Surrounding white
    /// space, such as a final line break, is accepted.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The four numbers of a version.</summary>
    public readonly record struct Version(int majorVersion, int minorVersion, int patchVersion, bool loaded, int internalBuildVersion)
    {
        public string GetVersionName() => $"{majorVersion}.{minorVersion}.{patchVersion}";

        public override string ToString() => $"{GetVersionName()}.{internalBuildVersion}";
    }
}
