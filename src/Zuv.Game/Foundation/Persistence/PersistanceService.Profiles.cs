/*
 * Keeps the known profiles in one table and the player's current one, as a single record, in
 * another. Making a profile current may also wipe progress, through StartAfresh, depending on
 * whether it is a login. Steps that belong together run inside Atomically, and the resets that
 * StartAfresh calls join that same transaction.
 */
namespace Zuv.Game.Services;

public sealed partial class PersistanceService
{
    private Table<ProfileResponse> CurrentProfile => new(Db, "currentProfile", Failed);
    private Table<ProfileResponse> Profiles => new(Db, "profiles", Failed);

    public void SetCurrentProfile(ProfileResponse profile, bool isLogin) => Atomically(() =>
    {
        // Has to be read before the clear, or there is no id left to compare with the new one.
        var previous = GetCurrentProfile();
        CurrentProfile.Clear();
        CurrentProfile.Insert([profile]);
        if (!isLogin)
            StartAfresh();
        else if (previous is not null && previous.Id != profile.Id)
            PhotoAnswers.DeleteAll(); // A newly made profile takes over like a sign-in, yet is another player.
        Notify(ChangeKeys.SetProfile, isLogin ? "New Profile Logged In" : "New Profile Set", GetCurrentProfile());
    });

    public ProfileResponse? GetCurrentProfile() => CurrentProfile.First();

    /// <summary>
    /// Unlike ClearLocalProfiles, this leaves the profile list and all progress in place.
    /// </summary>
    public void ResetCurrentProfile() => CurrentProfile.Clear();

    public void DeleteCurrentProfile() => CurrentProfile.Clear();

    public void SaveProfiles(IEnumerable<ProfileResponse>? profiles)
    {
        // Null or an empty sequence leaves the stored profiles alone. Copying to a list first also
        // means that the sequence is read before the table is cleared.
        if (profiles?.ToList() is not [_, ..] replacements)
        {
            Log.Error("No profiles to save");
            return;
        }

        Atomically(() =>
        {
            Profiles.Clear();
            Profiles.Insert(replacements);
            Notify(ChangeKeys.CreateProfile, "New Profile Added");
        });
    }

    public void SaveProfile(ProfileResponse profile)
    {
        Profiles.Save(profile);
        Notify(ChangeKeys.CreateProfile, "New Profile Added");
    }

    /// <summary>
    /// Does nothing unless the profile is the current one. Only the flag is taken over; the record
    /// in Profiles stays unchanged.
    /// </summary>
    public void UpdateCurrentProfileVerification(ProfileResponse profile, bool isVerified)
    {
        if (CurrentProfile.Find(profile.Id) is not { } stored)
            return;
        stored.IsVerified = isVerified;
        CurrentProfile.Update(stored);
    }

    public ProfileResponse? GetProfile(int profileId) => Profiles.Find(profileId);

    public List<ProfileResponse> GetProfiles(string? userId) => Profiles.All().FindAll(profile => profile.UserId == userId);

    public void DeleteProfiles() => Profiles.Clear();

    public void DeleteProfiles(string? userId) => Atomically(() => GetProfiles(userId).ForEach(profile => DeleteProfile(profile.Id)));

    public void DeleteProfile(int profileId) => Profiles.Delete(profileId);

    public void ClearLocalProfiles() => Atomically(() =>
    {
        Profiles.Clear();
        CurrentProfile.Clear();
        StartAfresh();
    });

    /// <summary>
    /// Missions and challenges stay stored; their states are replaced by blank ones.
    /// </summary>
    private void StartAfresh()
    {
        ResetChallengeState();
        ResetMissionState();
        PhotoAnswers.DeleteAll();
    }
}
