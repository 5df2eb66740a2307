/*
 * Sends the typed name and the age toggle to the auth service when the create button is clicked,
 * and hides the panel through its animator once the service has accepted them.
 */
namespace Zuv.Game.Missions;

/// <summary>The panel that adds a profile to the signed-in account.</summary>
public sealed class ProfileCreatePresenter : Component
{
    public const string FailedText = "Failed to create new Profile.";

    public Animator? animator;
    public Button? backButton;
    public Button? createButton;
    public TextField? usernameField;
    public Toggle? overThirteen;
    public Label? errorText;

    private IAuthService _authService = null!;

    public void ShowProfileCreate(bool show) => animator.OrNull()?.SetBool(ProfileScreens.ShowParameter, show);

    public void BackButton_Clicked() => ShowProfileCreate(false);

    public void CreateButton_Clicked() => Create().Forget();

    protected override void OnWake() => _authService = App.Instance.Resolve<IAuthService>();

    protected override void OnStart()
    {
        backButton?.Clicked.Listen(BackButton_Clicked);
        createButton?.Clicked.Listen(CreateButton_Clicked);
    }

    private async Task Create()
    {
        try
        {
            // A missing field counts as an empty name and a missing toggle as not over thirteen.
            await _authService.CreateProfileAsync(usernameField?.Text ?? "", overThirteen?.IsOn ?? false);
        }
        catch (Exception)
        {
            // Any failure ends here: the label is activated as well as filled, and the early
            // return keeps the panel open with the typed name still in its field.
            if (errorText.Exists())
            {
                errorText.Object.Active = true;
                errorText.Text = FailedText;
            }

            return;
        }

        usernameField?.Text = "";
        ShowProfileCreate(false);
    }
}
