/*
 * Keeps a percentage and shows it with a message and a debug line. Every change of the number ends
 * in SetPercent, which subclasses override to drive further visuals.
 */
namespace Zuv.Game.Ui;

/// <summary>A popup that shows how far a load has come.</summary>
public class Progress : PopupBase
{
    public Label? loadingText;
    public Label? percentText;
    public Label? debugText;
    public Button? refreshButton;
    public Label? refreshButtonText;

    private float _totalPercentLoaded;

    public float PercentLoaded { get; private set; }

    public virtual void SetPercent(float percent)
    {
        if (percentText is null)
            return;
        PercentLoaded = Math.Clamp(percent, 0, 100);
        // The fraction is cut off, not rounded, so 99.9 reads 99% and only a full 100 reads 100%.
        percentText.Text = $"{(int)PercentLoaded}%";
    }

    /// <summary>
    /// The raw sum is stored first and SetPercent then clamps it: 95 plus 10 is briefly 105 and
    /// ends as 100.
    /// </summary>
    public void IncrementPercent(float amount) => SetPercent(PercentLoaded += amount);

    public void IncrementProgress(float amount) => IncrementPercent(amount);

    public void IncrementProgress(string message, float amount)
    {
        SetLoadingMessage(message);
        IncrementPercent(amount);
    }

    public void SetLoadingMessage(string message) => loadingText?.Text = message;

    public void SetDebugText(string message) => debugText?.Text = message;

    public void FullReset()
    {
        SetLoadingMessage("");
        RestartAt(0);
    }

    /// <summary>
    /// Each reset starts one percent higher than the last, since RestartAt stores its start: 1
    /// after a full reset, then 2.
    /// </summary>
    public void Reset() => RestartAt(_totalPercentLoaded + 1);

    public void showPercent() => percentText?.Object.Active = true;

    public void hidePercent() => percentText?.Object.Active = false;

    public void showRefreshButton() => refreshButton?.Object.Active = true;

    public void hideRefreshButton() => refreshButton?.Object.Active = false;

    public void EnableDebug() => debugText?.Object.Active = true;

    public void DisableDebug() => debugText?.Object.Active = false;

    protected override void OnStart()
    {
        // Without a device service the debug line is hidden.
        debugText?.Object.Active = Runtime.FindDevice<IDeviceInfo>()?.IsDevelopmentBuild ?? false;
        _totalPercentLoaded = 0;
    }

    private void RestartAt(float percent)
    {
        PercentLoaded = _totalPercentLoaded = percent;
        showPercent();
        SetPercent(percent);
        SetDebugText("");
    }
}
