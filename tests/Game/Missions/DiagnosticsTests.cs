/*
 * Checks the rows of the diagnostics screen, which turn raw readings into a score, a yes or no, or
 * a line of text. The location and graphics rules are static and are tested with plain values. The
 * wifi and profile rows are spawned with labels, and their handlers are called in the order in
 * which events would reach them.
 */
namespace Zuv.Tests;

public sealed class DiagnosticsTests : GameTest
{
    /// <summary>
    /// For 10 and 50 the mean is 30; less 5 that is 25, and 25 / 60 gives 0.4167. Results are
    /// compared to three decimals.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 0.4167f)]
    [InlineData(23, 23, 0.3f)]
    [InlineData(47, 47, 0.7f)]
    public void Location_quality_is_the_mean_accuracy_less_five_metres_over_sixty(float vertical, float horizontal, float quality) =>
        Assert.Equal(quality, GPSDiagnosticsView.Quality(vertical, horizontal), 3);

    /// <summary>
    /// The version number is read from the text, and OpenGL needs at least 3.1. "Metal API" carries
    /// no number and passes on its interface, while "Software" does not.
    /// </summary>
    [Theory]
    [InlineData("OpenGL ES 3.0", "OpenGL", false)]
    [InlineData("OpenGL ES 3.2", "OpenGL", true)]
    [InlineData("OpenGL 4.1 Core", "OpenGL", true)]
    [InlineData("Metal API", "Metal", true)]
    [InlineData("Software", "Software", false)]
    public void Picture_scanning_needs_graphics_of_three_one_or_a_modern_interface(string version, string api, bool enough) =>
        Assert.Equal(enough, IRDiagnosticsView.HasGraphicsVersion(version, api));

    [Fact]
    public void Wifi_strength_reads_in_quarters_and_a_fraction_over_one_changes_nothing()
    {
        Boot();
        var row = Spawn(new WifiDiagnosticsView { strengthText = Spawn(new Label()) });
        // One row takes these readings in turn, so their order matters: 1.2 shows "good" because
        // 0.51 came just before it. Each limit belongs to the lower step, so 0.25 is still weak
        // and 0.5 still fair.
        foreach (var (fraction, shown, level) in new[]
        {
            (0.25f, "Signal: weak", WifiConnectionStrength.Poor),
            (0.26f, "Signal: fair", WifiConnectionStrength.Moderate),
            (0.5f, "Signal: fair", WifiConnectionStrength.Moderate),
            (0.51f, "Signal: good", WifiConnectionStrength.Good),
            (1.2f, "Signal: good", WifiConnectionStrength.Good),
            (0f, "", WifiConnectionStrength.None),
        })
        {
            row.WifiSignalStrengthChangedHandler(fraction);
            Assert.Equal((shown, level), (row.strengthText!.Text, row.strength));
        }
    }

    [Fact]
    public void A_failed_server_check_with_uploads_waiting_shows_both_lines()
    {
        Boot();
        var row = Spawn(new ProfileDiagnosticsView { firstText = Spawn(new Label()), secondText = Spawn(new Label()) });
        Runtime.AddDevice(Stub.Of<IUploadWorker>(out var worker));
        // Work is reported for the statistics worker alone, which is what brings up the second
        // line once the check has failed.
        worker.Answer("WorkInProgress", call => (string)call[0]! == ProfileDiagnosticsView.StatisticsWorker);

        row.StateChangedHandler(true);
        Assert.Equal(Translations.Get("Label/DIAG_STATS_VERIFYING"), row.firstText!.Text);
        row.ServerStatusChecked.Raise(false);

        Assert.Equal(Translations.Get("Label/DIAG_STATS_ERROR"), row.firstText.Text);
        Assert.True(row.secondText!.Object.Active);
        Assert.Equal(Translations.Get("Label/DIAG_STATS_PENDING"), row.secondText.Text);
    }
}
