using System.Diagnostics;

namespace Zuv.Tests;

/// <summary>Runs a piece of the tests in a process of its own, for what must be killed.</summary>
public static class ChildProcess
{
    public static Process StartWriter(string dataFolder) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, dataFolder])
        {
            RedirectStandardOutput = true,
        })!;

    public static void Main(string[] args) => DatabaseFileTests.WriteUntilKilled(args[0]);
}
