/*
 * Finds the store device, requests a review ticket and launches the prompt with it, in one routine
 * that polls each task. A missing store or a failed request ends it without a prompt.
 */
namespace Zuv.Game.Missions;

/// <summary>Asks the app store to show its review prompt.</summary>
public class InAppReviewController : Component
{
    private IAppStore? _reviewManager;
    private ReviewTicket? _ticket;

    public void OpenReview() => Run(Review());

    private System.Collections.IEnumerator Review()
    {
        _reviewManager = Runtime.FindDevice<IAppStore>();
        if (_reviewManager is null)
            yield break;
        var request = _reviewManager.RequestReview();
        yield return Wait.Until(() => request.IsCompleted);
        // A failed task also counts as completed, and reading its Result would throw, so success
        // is tested first.
        if (!request.IsCompletedSuccessfully || request.Result.Error != StoreError.None)
            yield break;
        _ticket = request.Result;
        var launch = _reviewManager.LaunchReview(_ticket);
        yield return Wait.Until(() => launch.IsCompleted);
        _ticket = null;
        _reviewManager = null;
    }
}
