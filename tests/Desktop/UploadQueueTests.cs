/*
 * Checks that the upload queue copes with a folder it cannot write to and with stored files it
 * cannot use. Uploads are kept one to a file, and a new queue reads the folder when it is
 * constructed, so the second test writes its files first and the first spoils the folder
 * afterwards. What the queue did is seen through Named, the log and the files left.
 */
using Zuv.Desktop.Phone;

namespace Zuv.Tests;

public sealed class UploadQueueTests : EngineTest
{
    [Fact]
    public void AnUploadThatCannotBeStoredStillWaitsForThisRun()
    {
        var folder = Path.Combine(DataFolder, ".uploads");
        var queue = new UploadQueue(folder);
        // The queue made the folder when it was constructed. A file of the same name in its place
        // makes storing fail.
        Directory.Delete(folder);
        File.WriteAllText(folder, "a file where the folder was");

        queue.Add(new Upload { WorkerName = "stats", Method = "POST", Url = "http://127.0.0.1/stats" });

        var entry = Assert.Single(queue.Named("stats"));
        Assert.Contains(Logged, line => line.Contains("waits in memory only", StringComparison.Ordinal));
        // The folder is put back before the removal, which must succeed although the entry never
        // had a file.
        File.Delete(folder);
        Directory.CreateDirectory(folder);
        Assert.True(queue.Remove(entry));
        Assert.Empty(queue.Named("stats"));
    }

    [Fact]
    public void Damaged_stored_uploads_are_dropped_when_the_queue_is_read()
    {
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, ".uploads")).FullName;
        string[] stored =
        [
            """{"Number":1,"Upload":{"WorkerName":"stats","Method":"POST","Url":"http://h/ok","Headers":["Authorization||k"]}}""",
            """{"Number":2,"Upload":{"WorkerName":"stats","Method":"POST","Url":"http://h/x","Headers":null}}""",
            """{"Number":3,"Upload":{"WorkerName":"stats","Method":"POST","Url":"http://h/x","Headers":[null]}}""",
            """{"Number":4,"Upload":{"WorkerName":null,"Method":"POST","Url":"http://h/x"}}""",
            """{"Number":5,"Upload":{"WorkerName":"stats","Method":null,"Url":"http://h/x"}}""",
            """{"Number":6,"Upload":{"WorkerName":"stats","Method":"POST","Url":null}}""",
            """{"Number":7,"Upload":{"WorkerName":"stats","Method":"POST"}}""",
            """{"Number":8}""",
            "not an upload",
        ];
        // The names carry the entry's number in ten digits, so number 1 is in 0000000001.json.
        for (var i = 0; i < stored.Length; i++)
            File.WriteAllText(Path.Combine(folder, $"{i + 1:D10}.json"), stored[i]);

        var queue = new UploadQueue(folder);

        Assert.Equal("http://h/ok", Assert.Single(queue.Named("stats")).Upload.Url);
        var dropped = Logged.Count(line => line.Contains("is damaged, and is dropped", StringComparison.Ordinal));
        // Nine files are stored and the first is whole, so eight are dropped, each with a line of
        // its own.
        Assert.Equal(stored.Length - 1, dropped);
        // The damaged files are deleted too, or the next queue would meet them again.
        Assert.Single(Directory.GetFiles(folder));
    }
}
