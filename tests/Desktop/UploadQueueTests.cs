using Zuv.Desktop.Phone;

namespace Zuv.Tests;

public sealed class UploadQueueTests : EngineTest
{
    [Fact]
    public void AnUploadThatCannotBeStoredStillWaitsForThisRun()
    {
        var folder = Path.Combine(DataFolder, ".uploads");
        var queue = new UploadQueue(folder);
        Directory.Delete(folder);
        File.WriteAllText(folder, "a file where the folder was");

        queue.Add(new Upload { WorkerName = "stats", Method = "POST", Url = "http://127.0.0.1/stats" });

        var entry = Assert.Single(queue.Named("stats"));
        Assert.Contains(Logged, line => line.Contains("waits in memory only", StringComparison.Ordinal));
        File.Delete(folder);
        Directory.CreateDirectory(folder);
        Assert.True(queue.Remove(entry));
        Assert.Empty(queue.Named("stats"));
    }
}
