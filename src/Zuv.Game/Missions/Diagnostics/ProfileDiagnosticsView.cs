/*
 * Asks the statistics service for its status whenever the row is shown, and combines the answer
 * with whether uploads are still in progress. StateChangedHandler shows the verifying text and
 * starts CheckServer, whose answer returns through ServerStatusChecked to the handler that writes
 * the result. Hiding the row stops it listening, so an answer that arrives while it is hidden
 * changes no text.
 */
namespace Zuv.Game.Missions;

/// <summary>The row that tells whether the player's statistics have reached the server.</summary>
public sealed class ProfileDiagnosticsView : Component
{
    public const string StatisticsWorker = "statsService";

    public LocalizedString syncedText = "Label/DIAG_STATS_SYNCED";
    public LocalizedString connectionErrorText = "Label/DIAG_STATS_ERROR";
    public LocalizedString pendingText = "Label/DIAG_STATS_PENDING";
    public LocalizedString verifyingText = "Label/DIAG_STATS_VERIFYING";
    public Color availableColor = Color.Black;
    public Color unavailableColor = Color.Black;
    public Color defaultColor = Color.Black;
    public Label? firstText;
    public Label? secondText;

    /// <summary>Whether the statistics server answered.</summary>
    public Signal<bool> ServerStatusChecked { get; } = new();

    public void StateChangedHandler(bool shown)
    {
        // Unlistening first keeps repeated showings from stacking handlers, and also serves the
        // hidden case.
        ServerStatusChecked.Unlisten(ServerStatusCheckedHandler);
        if (!shown)
            return;
        ServerStatusChecked.Listen(ServerStatusCheckedHandler);
        // The verifying text must be set before the check starts, or it could overwrite a quick
        // answer.
        UpdateState();
        CheckServer().Forget();
    }

    public void UpdateState()
    {
        Write(firstText, verifyingText, defaultColor);
        // The second line is hidden here because a successful answer does not touch it; one left
        // from an earlier failure would otherwise remain.
        secondText.OrNull()?.Object.Active = false;
    }

    /// <summary>
    /// An answer gives one line, pending or synced. No answer gives the connection error, plus a
    /// second line if uploads are pending.
    /// </summary>
    public void ServerStatusCheckedHandler(bool status)
    {
        // Without an upload worker nothing counts as pending.
        var pending = Runtime.FindDevice<IUploadWorker>()?.WorkInProgress(StatisticsWorker) ?? false;
        if (status)
        {
            Write(firstText, pending ? pendingText : syncedText, availableColor);
            return;
        }

        Write(firstText, connectionErrorText, unavailableColor);
        if (!pending || !secondText.Exists())
            return;
        secondText.Object.Active = true;
        Write(secondText, pendingText, unavailableColor);
    }

    protected override void OnDestroy() => ServerStatusChecked.Unlisten(ServerStatusCheckedHandler);

    private static void Write(Label? label, LocalizedString text, Color color)
    {
        if (!label.Exists())
            return;
        label.Text = text.ToString();
        label.Color = color;
    }

    private async Task CheckServer()
    {
        var answered = await App.Instance.Resolve<IStatsService>().GetStatus();
        // The component may have been destroyed during the wait, so it is checked before the
        // signal is raised.
        if (this.Exists())
            ServerStatusChecked.Raise(answered);
    }
}
