namespace Zuv.Engine.Devices;

/// <summary>Sends requests in the background, in the order handed over, also after the app has been closed in between.</summary>
public interface IUploadWorker
{
    /// <summary>The request is on disk when this returns. Nobody is told when, or whether, it arrives.</summary>
    void Enqueue(Upload upload);

    /// <summary>
    /// Where the work of that name goes whose address is a path alone, for the rest of this run; null or an address
    /// without a host when nowhere. Such work waits, out of the way of the rest, until it has somewhere to go.
    /// </summary>
    void SetBaseAddress(string workerName, string? baseAddress);

    /// <summary>Whether work of that name is queued or running.</summary>
    bool WorkInProgress(string workerName);
}
