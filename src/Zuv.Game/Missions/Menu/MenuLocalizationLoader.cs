/*
 * Chooses the main menu's logo and fade colour from the device's position, or else from the
 * selected language. Begin shows the location notice if it is still due, then starts
 * WaitToInitializeRegionUI, which polls until location is running and the terms are accepted.
 * InitializeRegionUI looks up the region, turns to the stored one on failure, and normally ends in
 * EnableRegionLogo or EnableLanguageLogo. LoadingScreenTimeout runs beside it, so that a slow
 * lookup cannot hold the loading screen up.
 */
namespace Zuv.Game.Missions;

/// <summary>Asks once for location, then brands the main menu with the region that the player stands in, or the language's logo.</summary>
public sealed class MenuLocalizationLoader : Component
{
    public const string LocationPermissionAskedKey = "LocationPermissionAsked";
    /// <summary>
    /// Counted from the start of the region lookup, not from the start of the scene.
    /// </summary>
    public const float LoadingSeconds = 7;

    public static readonly Color FadeWhite = Color.FromBytes(255, 255, 255, 255);
    public static readonly Color FadeBlue = Color.FromBytes(0, 181, 229, 255);

    public Picture? RegionLogo;
    public SceneObject? EnglishLogo;
    public SceneObject? FrenchLogo;
    public SceneObject? SpanishLogo;
    public Picture? BackgroundImage;
    public Picture? FadeUp;
    public Picture? FadeUpSolid;
    public SceneObject? LoadingScreen;
    public LocalizedString TitleLocationPermissionLocalization = "Title/LOCATION_PERMISSION";
    public LocalizedString MessageLocationPermissionLocalization = "Message/LOCATION_PERMISSION";
    public LocalizedString ButtonTapToContinueLocalization = "Button/TAP_TO_CONTINUE";
    /// <summary>
    /// Set just before the lookup starts, not when it has succeeded; it ends the polling, so the
    /// loop launches the lookup only once.
    /// </summary>
    public bool wasRegionLoaded;

    private IGraphQLService _graphQLService = null!;
    private IS3Service _s3Service = null!;
    private INewSettingsService _settingsService = null!;
    private IPersistanceService _persistanceService = null!;
    private IAssetService _assetService = null!;

    private static IPermissions? Permissions => Runtime.FindDevice<IPermissions>();
    /// <summary>
    /// False as well where no permission device is found.
    /// </summary>
    private static bool HasFineLocation => Permissions?.IsGranted(PermissionNames.FineLocation) ?? false;

    /// <summary>
    /// The task ends when the button is tapped, not when the permission is answered. If the
    /// permission is already granted, it is complete at once and no dialog appears.
    /// </summary>
    public Task ShowLocationPreModal()
    {
        Log.Info("MenuLocalizationLoader ShowLocationPreModal() called");
        if (HasFineLocation)
            return Task.CompletedTask;
        var tapped = new TaskCompletionSource();
        ZUVModalManager.Instance?.CreateModalView(
            new ZUVModalData(TitleLocationPermissionLocalization.ToString(), MessageLocationPermissionLocalization.ToString())
            {
                type = ZUV_Modal_Type.One_Button,
                rightText = ButtonTapToContinueLocalization.ToString(),
                right = () =>
                {
                    RequestPermissions();
                    tapped.TrySetResult();
                },
                audioData = new ZUVAudioData(),
            },
            overloadText: false);
        return tapped.Task;
    }

    public void RequestPermissions()
    {
        // Not awaited, so the player's answer may come while WaitToInitializeRegionUI is already
        // polling.
        if (!HasFineLocation)
            Permissions?.Request(PermissionNames.FineLocation).Forget();
    }

    public System.Collections.IEnumerator WaitToInitializeRegionUI()
    {
        while (!wasRegionLoaded)
        {
            // The service can start and the terms can be accepted in either order and at any
            // moment, so both are tested on each frame.
            if (LocationManager.IsLocationServicesRunning && _settingsService.AcceptedToS)
            {
                wasRegionLoaded = true;
                InitializeRegionUI().Forget();
                yield return Wait.NextFrame;
                yield break;
            }

            // Starts the service only if the user has enabled it and it is neither running nor
            // initializing, so that a start under way is not repeated on the next frame. This does
            // not wait for the terms.
            if (LocationManager.isLocationServicesEnabledByUser
                && !LocationManager.IsLocationServicesRunning && !LocationManager.IsLocationServicesInitializing)
                LocationManager.instance?.StartLocationServices(keepRunning: true, lowAccuracy: false);
            yield return Wait.NextFrame;
        }
    }

    public async Task InitializeRegionUI()
    {
        Log.Info("MenuLocalizationLoader InitializeRegionUI() called");
        Log.Info("MenuLocalizationLoader RegionUiByLocation making network request");
        LoadingScreen.OrNull()?.Active = true;
        Run(LoadingScreenTimeout());

        RegionResponse? region;
        try
        {
            region = await _graphQLService.RegionByLocation(Latitude, Longitude);
            Log.Info(region is null ? "Not in a region" : "In Region: " + region.Id);
            region = await _assetService.DownloadRegionAssets(region);
            // Saved together with the position, so that the catch block of a later run can look
            // the region up by location.
            _persistanceService.SaveRegion(region, Latitude, Longitude);
        }
        catch (Exception failure)
        {
            Log.Info("Did not receive a RegionUI from the server. Message: " + failure.Message);
            // A failure in any of the three calls above ends here, so a failed asset download also
            // leads to the stored region, or to the language logo if the result is null.
            region = _persistanceService.GetRegionByLocation(Latitude, Longitude);
        }

        // The component may have been destroyed during the awaits.
        if (!this.Exists())
            return;
        // The region's look needs its branding and both pictures; if one is missing, the language
        // logo is used.
        if (region?.RegionUI is { } branding && BackgroundImage is not null && RegionLogo is not null)
        {
            try
            {
                // Both loads finish before EnableRegionLogo, so the logo is not switched on ahead
                // of its picture.
                await _s3Service.LoadAssetAsImage(branding.MenuImage, BackgroundImage);
                await _s3Service.LoadAssetAsImage(branding.OrgLogoImage, RegionLogo);
            }
            catch (Exception failure)
            {
                // The time-out still lifts the loading screen.
                Log.Error("The region's pictures could not be shown: " + failure.Message);
                return;
            }

            if (this.Exists())
                EnableRegionLogo();
        }
        else
        {
            EnableLanguageLogo(_settingsService.SelectedLocale.ToLowerInvariant());
        }

        // Lifts the screen before the time-out when the work is done sooner; the time-out then
        // only hides it again.
        LoadingScreen.OrNull()?.Active = false;
    }

    public System.Collections.IEnumerator LoadingScreenTimeout()
    {
        yield return Wait.Seconds(LoadingSeconds);
        LoadingScreen.OrNull()?.Active = false;
    }

    public void EnableRegionLogo()
    {
        RegionLogo.OrNull()?.Object.Active = true;
        foreach (var logo in (SceneObject?[])[EnglishLogo, FrenchLogo, SpanishLogo])
            logo.OrNull()?.Active = false;
        SetFadeUpWhite();
    }

    /// <summary>
    /// Expects a lower-case code, which is why the caller converts it: "fr" shows the French logo
    /// and hides the other two. For a code such as "de", or a logo that is not set, the three keep
    /// their present state, but the region logo is still hidden and the fade turns blue.
    /// </summary>
    public void EnableLanguageLogo(string locale)
    {
        SceneObject? shown = locale switch
        {
            "en" => EnglishLogo,
            "fr" => FrenchLogo,
            "es" => SpanishLogo,
            _ => null,
        };
        if (shown is not null)
        {
            foreach (var logo in (SceneObject?[])[EnglishLogo, FrenchLogo, SpanishLogo])
                logo.OrNull()?.Active = logo == shown;
        }

        RegionLogo.OrNull()?.Object.Active = false;
        SetFadeUpBlue();
    }

    public void SetFadeUpWhite() => SetFade(FadeWhite);

    public void SetFadeUpBlue() => SetFade(FadeBlue);

    protected override void OnWake()
    {
        var app = App.Instance;
        _graphQLService = app.Resolve<IGraphQLService>();
        _s3Service = app.Resolve<IS3Service>();
        _settingsService = app.Resolve<INewSettingsService>();
        _persistanceService = app.Resolve<IPersistanceService>();
        _assetService = app.Resolve<IAssetService>();
        // Hidden until InitializeRegionUI shows it, so the menu can be used while location is
        // awaited.
        LoadingScreen.OrNull()?.Active = false;
    }

    protected override void OnStart() => Begin().Forget();

    /// <summary>
    /// Both coordinates are read anew at each use and are 0 while there is no LocationManager.
    /// </summary>
    private static float Latitude => LocationManager.instance?.deviceLatLng.lat ?? 0;
    private static float Longitude => LocationManager.instance?.deviceLatLng.lng ?? 0;

    private async Task Begin()
    {
        if (Preferences.GetInt(LocationPermissionAskedKey) != 1)
        {
            await ShowLocationPreModal();
            // Written only after the tap, so a player who quits with the dialog open is asked
            // again next time. It is also written when the permission was already granted and no
            // dialog was shown.
            Preferences.SetInt(LocationPermissionAskedKey, 1);
        }

        if (this.Exists())
            Run(WaitToInitializeRegionUI());
    }

    private void SetFade(Color color)
    {
        FadeUp.OrNull()?.Color = color;
        FadeUpSolid.OrNull()?.Color = color;
    }
}
