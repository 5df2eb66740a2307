namespace Zuv.Scenes.Menus;

/// <summary>The settings' update row: it offers a download or an install as the store reports, through dialogs of its own.</summary>
internal static class UpdateRow
{
    /// <summary>The row stays hidden until the store has something to offer; what works it is placed apart from it.</summary>
    public static SceneObject Build(out SceneObject card)
    {
        var update = new InAppUpdateController { ModalViewModel = UpdateDialogs.Build() };
        update.ModalViewModel.Wire(update);
        var row = new SettingsUpdateView();
        var shown = card = Card(
                Subheading("Title/UPDATE_AVAILABLE").Inactive().Into(out row.UpdateHeader),
                Subheading("Title/UPDATE_READY").Inactive().Into(out row.InstallHeader),
                PrimaryButton("Button/UPDATE_NOW", "download").Inactive().Into(out row.DownloadUpdateButtonContainer),
                PrimaryButton("Button/INSTALL_NOW", "download").OnClick(update.UpdateInstallAcceptedHandler).Inactive()
                    .Into(out row.InstallUpdateButtonContainer))
            .Named("Update row").Inactive();

        // Once the store's flow is over the row offers what is left: the install, or the download again.
        row.DownloadUpdateButtonContainer.OnClick(() => AfterwardsAskStore(update.StartImmediateUpdate(), row, shown).Forget());
        return new SceneObject("Update", update, update.ModalViewModel, row, new Script { Starts = () => AskStore(row, shown).Forget() });
    }

    private static async Task AfterwardsAskStore(Task flow, SettingsUpdateView row, SceneObject card)
    {
        await flow;
        await AskStore(row, card);
    }

    /// <summary>The row follows what the store says of an update; a failed request says nothing.</summary>
    private static async Task AskStore(SettingsUpdateView row, SceneObject card)
    {
        if (Runtime.FindDevice<IAppStore>() is not { } store)
            return;
        var info = await store.GetUpdateInfo();
        if (!row.Exists() || !info.IsSuccessful)
            return;
        row.UpdateAvailabilityChangedHandler((int)info.Availability);
        row.AppUpdateStatusChangedHandler((int)info.Status);
        card.Active = row.DownloadUpdateButtonContainer!.Active || row.InstallUpdateButtonContainer!.Active;
    }
}
