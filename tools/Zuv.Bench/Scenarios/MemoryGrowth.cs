namespace Zuv.Bench;

/// <summary>What fifty visits to the map and to a challenge leave behind in memory, after five that settle it.</summary>
internal sealed class MemoryGrowth : Scenario
{
    private const int Visits = 50;
    private const int WarmUpVisits = 5;

    private const string ToTheMap = ToTheMenu + "\n" + MenuToMap + "\nwalk 46.200126 -74.500494";

    private const string Visit = """
        tap @Locate
        sleep 1
        tap 270 412
        tap @Continue
        key Escape
        sleep 1
        key Escape
        tap "Leave"
        wait "Heron Pond Walk"
        tap "Play"
        tap "Continue"
        sleep 1
        """;

    protected override void Measure(WindowHost host)
    {
        // One player for all the visits: each would keep listening to the log, and keep its lines, to the end of the run.
        var player = new Player(host, Path.GetTempPath());
        void Play(string script) => ScriptFile.Parse(script, "bench").ForEach(player.Perform);

        Play(ToTheMap);
        for (var i = 0; i < WarmUpVisits; i++)
            Play(Visit);
        var before = CollectedResidentMegabytes();
        for (var i = 0; i < Visits; i++)
            Play(Visit);
        Report("rss_growth_mb", CollectedResidentMegabytes() - before, "MB");
    }
}
