/*
 * Checks how the app reacts to what the phone's store reports about updates: the dialog on the
 * first menu, the row in the settings and the start of an update. Each test sets the simulated
 * store, and where needed the OS level or the network, before opening a scene, because the screens
 * ask on their own once they are shown.
 */
using Zuv.Desktop.Phone;

namespace Zuv.Tests;

public sealed class StoreTests : SceneTest
{
    /// <summary>
    /// The last value is the dialog title expected, or null for no dialog. The final row repeats
    /// the first with OS level 20, below the 21 from which the store is asked.
    /// </summary>
    public static TheoryData<StoreMode, int, string?> Checks => new()
    {
        { StoreMode.Update, 30, "Update available" },
        { StoreMode.Urgent, 30, null },
        { StoreMode.Downloading, 30, null },
        { StoreMode.Downloaded, 30, "Ready to install" },
        { StoreMode.Update, 20, null },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_first_menu_of_a_run_asks_the_store_once(StoreMode mode, int osLevel, string? dialog)
    {
        Phone.Store.Mode = mode;
        Phone.Info.OsLevel = osLevel;
        Open();
        StepSeconds(1);
        Assert.Equal(dialog is not null, Texts.Contains(dialog ?? ""));
        Assert.Equal(osLevel >= 21, Logged.Contains("Checking for Update..."));

        // Going to the settings and back shows the menu a second time in the same run, and the log
        // must still hold a single check.
        App.Instance.Resolve<ISceneService>().GotoScreen(MenuScreens.Settings);
        StepSeconds(3);
        App.Instance.Resolve<ISceneService>().GotoScreen(SceneService.SCENE_MainMenu);
        StepSeconds(3);
        Assert.Single(Logged, line => line == "Check for app update.");
    }

    /// <summary>
    /// The last row has an update waiting but no network, so neither button may be offered.
    /// </summary>
    public static TheoryData<StoreMode, NetworkMode, bool, bool> Rows => new()
    {
        { StoreMode.Update, NetworkMode.On, true, false },
        { StoreMode.Downloading, NetworkMode.On, true, false },
        { StoreMode.Downloaded, NetworkMode.On, false, true },
        { StoreMode.Current, NetworkMode.On, false, false },
        { StoreMode.Broken, NetworkMode.On, false, false },
        { StoreMode.Update, NetworkMode.Off, false, false },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_settings_offer_what_the_store_has_and_show_no_row_without_it(StoreMode mode, NetworkMode network, bool download, bool install)
    {
        Phone.Store.Mode = mode;
        Phone.Connectivity.Mode = network;
        Open(MenuScreens.Settings);
        StepSeconds(1);
        var row = Stage.Find<SettingsUpdateView>()!;
        Assert.Equal(download, row.DownloadUpdateButtonContainer!.IsLive);
        Assert.Equal(install, row.InstallUpdateButtonContainer!.IsLive);
    }

    [Fact]
    public void A_controller_that_did_not_check_can_still_start_an_update()
    {
        Phone.Store.Mode = StoreMode.Update;
        Open();
        // The accept handler is called directly, so it has to obtain the update itself and cannot
        // lean on an earlier check by this controller.
        Spawn(new InAppUpdateController()).UpdateDownloadAcceptedHandler();
        StepSeconds(1);
        Assert.Contains("Update Controller: Starting Immediate Update", Logged);
        Assert.True(Phone.Overlay.IsPrompting);
    }
}
