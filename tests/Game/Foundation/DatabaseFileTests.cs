/*
 * Checks that the database file survives a killed process, damaged bytes and a full disk. For the
 * first case WriteUntilKilled runs in a child process and prints an id after each finished
 * download, while KillWriterAfter reads those ids, kills the child and returns the last one. The
 * tests then open the same folder and compare what is stored with what was reported.
 */
namespace Zuv.Tests;

public sealed class DatabaseFileTests : GameTest
{
    private const int ChallengesPerMission = 12;

    private string DatabasePath => Path.Combine(DataFolder, "data.db");

    /// <summary>Downloads one mission after another, renewing all progress in between, and prints each finished id.</summary>
    internal static void WriteUntilKilled(string dataFolder)
    {
        Runtime.Begin(new RuntimeOptions { DataFolder = dataFolder });
        Runtime.Container.BindSingle<INewSettingsService, NewSettingsService>();
        var database = Runtime.Container.Create<PersistanceService>();
        // Continues after the highest stored id, or at 1 in an empty database, so ids run without
        // gaps over all rounds and their count equals the highest id.
        var first = database.GetPlayedMissionIds().DefaultIfEmpty().Max() + 1;
        foreach (var id in Enumerable.Range(first, 500))
        {
            database.DownloadMission(BigMission(id));
            Console.WriteLine(id);
            if (id % 3 == 0)
                database.SetCurrentProfile(Sample.Profile(id), isLogin: false);
        }
    }

    [Fact]
    public void A_killed_process_leaves_every_finished_write_and_no_half_one()
    {
        Replace<ILifecycleService>();
        for (var round = 0; round < 6; round++)
        {
            // Goes from 4 writes and no delay to 19 writes and 35 ms, so the kill falls at
            // different points of a write.
            var finished = KillWriterAfter(writes: 4 + (round * 3), extraMilliseconds: round * 7);

            var stored = Database.GetPlayedMissionIds();
            // One more than reported is allowed, because the kill can fall after a write is
            // finished but before its id is printed.
            Assert.InRange(stored.Length, finished, finished + 1);
            Assert.NotNull(Database.GetCurrentProfile());
            Assert.Null(Database.GetMission(stored.Length + 1));
            Assert.All(stored, id =>
            {
                Assert.NotNull(Database.GetMissionState(id));
                Assert.Equal(ChallengesPerMission, Database.GetChallengeStates(id).Count);
            });
            Restart();
        }

        Assert.Empty(Directory.GetFiles(DataFolder, "*damaged*"));
    }

    [Theory]
    [InlineData("text")]
    [InlineData("header")]
    [InlineData("pages")]
    [InlineData("cut")]
    public void A_damaged_file_is_set_aside_and_the_app_starts(string damage)
    {
        Store(BigMission(1));
        Restart();
        var bytes = File.ReadAllBytes(DatabasePath);
        // Each case breaks another part: the whole content, the first 8192 bytes, everything after
        // 16384 bytes, or the length, cut to 40960 bytes. The big mission makes the file long
        // enough for these slices.
        bytes = damage switch
        {
            "text" => "not a database"u8.ToArray(),
            "header" => [.. Enumerable.Repeat((byte)7, 8192), .. bytes[8192..]],
            "pages" => [.. bytes[..16384], .. Enumerable.Repeat((byte)0xEE, bytes.Length - 16384)],
            _ => bytes[..(8192 * 5)],
        };
        File.WriteAllBytes(DatabasePath, bytes);

        Assert.Null(Database.GetMission(1));

        var aside = Assert.Single(Directory.GetFiles(DataFolder, "data.damaged-*-1.db"));
        // Length and last bytes must match, so the damaged file is kept whole and not shortened or
        // rewritten.
        Assert.Equal(bytes.Length, new FileInfo(aside).Length);
        Assert.Equal(bytes[^10..], File.ReadAllBytes(aside)[^10..]);
        Assert.Contains(Logged, line => line.Contains("damaged") && line.Contains(Path.GetFileName(aside)));
        Assert.Equal(2, Store(Sample.Mission(2)).Id);
    }

    [Fact]
    public void A_disk_that_was_full_takes_the_next_save_once_there_is_room_again()
    {
        // The journal is where every write goes first; writing to it now meets a full disk.
        var journal = Path.Combine(DataFolder, "data-log.db");
        Directory.CreateDirectory(DataFolder);
        // On Linux, writes to /dev/full fail for lack of space. Deleting the link later removes
        // only the link.
        File.CreateSymbolicLink(journal, "/dev/full");
        Assert.ThrowsAny<IOException>(() => Store(BigMission(2)));
        File.Delete(journal);

        Store(BigMission(3));
        Store(BigMission(4));
        Assert.Equal([3, 4], Database.GetPlayedMissionIds().Order());
        // The second check reads from disk, so the saves made after the failure cannot have lived
        // in memory alone.
        Restart();
        Assert.Equal([3, 4], Database.GetPlayedMissionIds().Order());
    }

    /// <summary>
    /// Challenge ids start at id * 100, so mission 3 has 300 to 311 and no two missions share one.
    /// </summary>
    private static MissionResponse BigMission(int id) => Sample.Mission(id,
    [
        .. Enumerable.Range(id * 100, ChallengesPerMission)
            .Select(each => Sample.Challenge(each, with: challenge => challenge.PreChallengeInfo = Sample.Text(new('x', 3000)))),
    ]);

    private int KillWriterAfter(int writes, int extraMilliseconds)
    {
        using var writer = ChildProcess.StartWriter(DataFolder);
        List<string?> lines = [.. Enumerable.Range(0, writes).Select(_ => writer.StandardOutput.ReadLine())];
        Thread.Sleep(extraMilliseconds);
        writer.Kill();
        writer.WaitForExit();
        // Collects ids printed between the last line read and the kill. If the child died early
        // the last line is null and Parse throws, which fails the test.
        lines.AddRange(writer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        return int.Parse(lines[^1]!);
    }
}
