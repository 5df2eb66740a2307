namespace Zuv.Engine.Devices;

/// <summary>Sends requests in the background, in the order handed over, also after the app has been closed in between.</summary>
public interface IUploadWorker
{
    /// <summary>The request is on disk when this returns. Nobody is told when, or whether, it arrives.</summary>
    void Enqueue(Upload upload);

    /// <summary>Whether work of that name is queued or running.</summary>
    bool WorkInProgress(string workerName);
}
