namespace Zuv.Engine.Scenes;

/// <summary>For tasks that nobody awaits.</summary>
public static class UnawaitedTasks
{
    /// <summary>Lets the task run on; a failure is logged, and a cancellation is not one.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Unhandled(exception);
        }
    }
}
