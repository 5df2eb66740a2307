/*
 * Queues an upload that names its file by path. The last argument of the inherited MakeRequest is
 * taken as that path, so PostRequest and PutRequest expect a path here and not a text body.
 */
namespace Zuv.Game.Backend;

/// <summary>One-off background upload of an image file.</summary>
public sealed class ImmediateImageNetworkWorker(string workerName, ExistingWorkPolicy workPolicy, NetworkType networkType)
    : NetworkWorker(workerName, workPolicy, networkType)
{
    public override void MakeRequest(HttpMethod method, string url, HeaderParams headers, string? imagePath) =>
        networkWorkerInvoker.Enqueue(Describe(method, url, headers) with { ImagePath = imagePath });

    /// <summary>
    /// Sends text beside the image: json becomes the body, and jsonParamName names its part.
    /// </summary>
    public void MakeRequest(
        HttpMethod method, string url, string imagePath, string json, string jsonParamName, HeaderParams headers)
    {
        Log.Info("Async Image Request to background worker");
        var upload = Describe(method, url, headers) with { ImagePath = imagePath, Body = json, BodyPartName = jsonParamName };
        networkWorkerInvoker.Enqueue(upload);
    }
}
