namespace Zuv.Desktop.Hosting;

/// <summary>A reason why the app cannot start, in one sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message)
{
    /// <summary>Runs a command; a failure to launch becomes its sentence and an exit code.</summary>
    public static int Reporting(Func<int> command)
    {
        try
        {
            return command();
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
