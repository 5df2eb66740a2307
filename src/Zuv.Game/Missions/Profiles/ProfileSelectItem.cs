/*
 * Shows one profile's name as a row and passes a click, as the profile's id, to the linked
 * ProfileSelectPresenter.
 */
namespace Zuv.Game.Missions;

/// <summary>One profile in the list of profiles.</summary>
public sealed class ProfileSelectItem : Component
{
    public ProfileResponse? Profile;
    public Label? ProfileNameText;
    public Button? profileSelectItemButton;
    public Visual? Background;
    public ProfileSelectPresenter? ProfileSelectPresenter;

    public void ProfileSelectItemButton_Clicked()
    {
        if (Profile is not null)
            ProfileSelectPresenter.OrNull()?.ProfileItem_Selected(Profile.Id);
    }

    public void Tint(Color color) => (Background ?? Get<Visual>()).OrNull()?.Color = color;

    protected override void OnStart()
    {
        profileSelectItemButton?.Clicked.Listen(ProfileSelectItemButton_Clicked);
        // The label is filled only here, so Profile must be set before the row starts; a later
        // change would not show.
        ProfileNameText.OrNull()?.Text = Profile?.Username ?? "";
    }
}
