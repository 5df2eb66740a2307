/*
 * Lists the account's profiles as spawned rows and makes the clicked one current.
 * OnProfilesUpdated builds the rows at start and again whenever the persistance service reports a
 * CreateProfile change. Each row gets a reference back to this presenter, and its click returns
 * through ProfileItem_Selected with the profile's id. Both methods share profileSelectItems, which
 * holds the rows of the latest build.
 */
namespace Zuv.Game.Missions;

/// <summary>The list of the account's profiles, from which another one is made current.</summary>
public sealed class ProfileSelectPresenter : Component
{
    public Animator? animator;
    public Button? backButton;
    public SceneObject? profileSelectItemsParent;
    public Template? profileSelectItemTemplate;
    public Color SelectedProfileColor = Color.White;
    public List<ProfileSelectItem> profileSelectItems = [];

    private IAuthService _authService = null!;
    private IPersistanceService _persistanceService = null!;
    private IDisposable? _profilesSubscription;

    public void ShowProfileSelect(bool show) => animator.OrNull()?.SetBool(ProfileScreens.ShowParameter, show);

    public void BackButton_Clicked() => ShowProfileSelect(false);

    /// <summary>
    /// Recolours the whole list, so that just the rows with the chosen id carry the selected
    /// colour. Rows that no longer exist are skipped, and a row without a profile counts as not
    /// chosen. With no current profile, the chosen one is set.
    /// </summary>
    public void ProfileItem_Selected(int profileId)
    {
        var current = _persistanceService.GetCurrentProfile();
        foreach (var item in profileSelectItems.FindAll(Presence.Exists))
        {
            if (item.Profile?.Id != profileId)
            {
                item.Tint(Color.White);
                continue;
            }

            item.Tint(SelectedProfileColor);

            // Making the current profile current again would wipe its progress on this phone.
            if (item.Profile is { } chosen && current?.Id != chosen.Id)
                _persistanceService.SetCurrentProfile(chosen, isLogin: false);
        }
    }

    public async Task OnProfilesUpdated()
    {
        var account = await ProfileScreens.SignedInAccount(_authService);
        if (account is null || !this.Exists())
            return;
        var current = _persistanceService.GetCurrentProfile();
        var profiles = _persistanceService.GetProfiles(account.Uid);
        // Nothing is awaited from here on, so overlapping calls on one thread cannot mix their
        // rows.
        profileSelectItems.Clear();
        if (profileSelectItemsParent is not { } parent || profileSelectItemTemplate is null)
            return;
        parent.DestroyChildren();
        foreach (var profile in profiles)
        {
            var row = Stage.Spawn(profileSelectItemTemplate, parent);
            if (row.FindInChildren<ProfileSelectItem>() is not { } item)
                continue;
            // The row reads its profile when it starts, so both links are set straight after
            // spawning.
            item.Profile = profile;
            item.ProfileSelectPresenter = this;
            profileSelectItems.Add(item);
            if (current is not null && profile.Id == current.Id)
                item.Tint(SelectedProfileColor);
        }
    }

    protected override void OnWake()
    {
        _authService = App.Instance.Resolve<IAuthService>();
        _persistanceService = App.Instance.Resolve<IPersistanceService>();
        _profilesSubscription = _persistanceService.SubscribeToDatabaseChangeEvents(
            ChangeKeys.CreateProfile, () => OnProfilesUpdated().Forget());
    }

    protected override void OnStart()
    {
        backButton?.Clicked.Listen(BackButton_Clicked);
        OnProfilesUpdated().Forget();
    }

    protected override void OnDestroy() => _profilesSubscription?.Dispose();
}
