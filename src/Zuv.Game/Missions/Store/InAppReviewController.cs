namespace Zuv.Game.Missions;

/// <summary>Asks the app store for a review.</summary>
public class InAppReviewController : Component
{
    public void OpenReview()
    {
    }
}
