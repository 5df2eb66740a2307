namespace Zuv.Game.Foundation;

/// <summary>Writes the flag file that tells the background upload worker whether it may use the network.</summary>
public sealed class BackgroundWorkerConnectivityPermission : Component
{
    public const string fileName = "Connectivity.txt";

    public static string path => Path.Combine(Runtime.DataFolder, fileName);

    public void OnDataAllowedHandler() => Write(allowed: true);

    public void OnDataDeniedHandler() => Write(allowed: false);

    internal static void Write(bool allowed) => WholeFile.Write(path, allowed ? "0"u8 : "1"u8);
}
