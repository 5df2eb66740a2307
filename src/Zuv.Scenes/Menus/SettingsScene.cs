/*
 * Builds the settings controls around one UI_Settings and wraps them in one of two ways: a full
 * scene frame, or a single additive canvas when the stage already has the game scene. Build asks
 * for the update row first, because Screen places its card in the page. Screen fills the control
 * fields and wires volume and sharing, DeletePanels adds the dialogs about shared answers, and
 * AnnouncedLanguage reads the dropdown that Screen has stored. The order of these calls therefore
 * matters.
 */
namespace Zuv.Scenes.Menus;

/// <summary>The settings: a whole scene from the main menu, or a layer over the mission map that leaves the map as it is.</summary>
internal static class SettingsScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var settings = new UI_Settings();
        // Two objects come back: the card, which goes into the scrolled page, and the object with
        // the controller, dialogs and start script, which sits beside the page. The card starts
        // inactive and that script decides whether to show it, so the script must not depend on
        // the card being active.
        var update = UpdateRow.Build(out var row);
        // Arguments are evaluated from left to right. Screen has to stay ahead of
        // AnnouncedLanguage, which would otherwise pick up a dropdown that is not set yet.
        var screen = Stack(
            Screen(settings, row),
            DiagnosticsScreen.Build(out settings.diagnosticsScreenAnimator),
            DeletePanels(settings),
            new SceneObject("Settings", settings),
            update,
            AnnouncedLanguage(settings));
        // Null means that no map lies underneath, so the settings stand alone and need a frame of
        // their own. Otherwise the result is a collection with just the one canvas.
        if (Stage.FindScene(SceneService.SCENE_Game) is null)
            return new SceneFrame().Around(screen);

        // Over the map the map's hub, dialogs and popups serve.
        return [ScreenCanvas("Settings canvas", Depth.Additive, screen)];
    }

    private static SceneObject Screen(UI_Settings settings, SceneObject updateRow)
    {
        // The sharing card is built inactive and nothing in this method turns it on, yet its
        // controls are stored and wired all the same. The two unit radios must stay in the same
        // Exclusive card to work as one choice.
        var page = Page(
            MenuParts.Bar("Title/SETTINGS", out settings.backButton),
            Scroll(
                    Card(
                        Subheading("Label/SOUND"),
                        Row(Icon("volume", Palette.Forest), Slider(0, 1, 1).Into(out settings.sfxSlider).Wide()).Spaced(Gap.Medium),
                        Divider(),
                        Switch("Label/NARRATION").Into(out settings.ttsToggle)),
                    Card(Subheading("Label/LANGUAGE"), Dropdown().Named("Language").Into(out settings.languageDropDown))
                        .Into(out settings.languageContainer),
                    Card(
                            Subheading("Label/UNITS"),
                            Radio("Label/METRIC").Into(out settings.Metric),
                            Radio("Label/IMPERIAL").Into(out settings.Imperial))
                        .Spaced(0).Exclusive(),
                    Card(
                            Subheading("Label/SHARING"),
                            Switch("Label/ALLOW_UPLOAD").Into(out settings.allowPlayerResponseUploadToggle),
                            Caption("Message/ALLOW_UPLOAD"),
                            OutlineButton("Button/DELETE_SHARED", "trash").Into(out settings.deleteSharedPlayerResponsesButton))
                        .Inactive().Into(out settings.playerResponseSettingsContainer),
                    Card(MenuButton("Button/DIAGNOSTICS", "radar").Into(out settings.diagnosticsButton)),
                    updateRow,
                    Row(Art("brand/emblem", 120), Column(Text("Title/ZUV").Bold(), Caption().Into(out settings.appVersionText)).Spaced(0).Wide())
                        .Spaced(Gap.Medium))
                .Pad(Gap.Large, Gap.Large).Spaced(Gap.Large));
        // Works on the same toggle and delete button that UI_Settings holds, so it can only be
        // made after the page has filled those fields. Confirming in its deletion dialog calls
        // back into UI_Settings.
        var sharing = new PlayerResponseSettings
        {
            sharePlayerResponsesToggle = settings.allowPlayerResponseUploadToggle,
            requestResponseDeletionButton = settings.deleteSharedPlayerResponsesButton,
            playerResponseSettingsModalViewModel = SharingPopups.ForSettings(settings.DeleteSharedPlayerResponsesConfirmButton_Clicked),
        };
        settings.playerResponseSettingsContainer.With(sharing, sharing.playerResponseSettingsModalViewModel);
        // The view model made by ForSettings holds one dialog for sharing switched on and another
        // for sharing switched off, and the toggle's change leads to them.
        settings.allowPlayerResponseUploadToggle.Changed.Wire(sharing.playerResponseSettingsModalViewModel.ShowResponseTogglePopup);
        var volume = settings.sfxSlider;
        // The slider is linear while the mixer level is in decibels, hence the conversion. The
        // slider's range includes 0, where a plain logarithm has no finite value, so
        // LinearToDecibel has to deal with that end itself.
        volume.Changed.Wire(value => GameAudio.Mixer.SetLevel("sfxVol", UI_Settings.LinearToDecibel(value)));
        return page;
    }

    /// <summary>Tells the app of the new language once the screen has applied it, so it listens after the screen does.</summary>
    private static SceneObject AnnouncedLanguage(UI_Settings settings)
    {
        var dropdown = settings.languageDropDown!;
        var view = new LanguageView { Dropdown = dropdown };
        // Subscribing inside Starts, not while building, is what puts this listener behind the
        // screen's own. The event's value is dropped and the dropdown itself is passed on instead.
        return new SceneObject("Language", view, new Script { Starts = () => dropdown.Changed.Listen(_ => view.LanguageSelected(dropdown)) });
    }

    private static SceneObject DeletePanels(UI_Settings settings)
    {
        // The back key belongs to the keep button, so leaving the dialog that way deletes nothing.
        // Moving it to the danger button would turn a back press into a confirmation.
        var confirm = Dialog(
            Art("agent/oops", 300),
            Heading("Title/DELETE_SHARED").Centered(),
            Text("Message/DELETE_SHARED").Centered(),
            DangerButton("Button/DELETE_SHARED_CONFIRM", "trash").Into(out settings.deleteSharedPlayerResponseConfirmButton),
            OutlineButton("Button/KEEP_SHARED").With(new BackKey()).Into(out settings.deleteSharedPlayerResponseCancelButton));
        // Reuses the dialog's animator if it has one and adds one if not, so the settings always
        // hold the animator that sits on this dialog.
        settings.deleteSharedResponsesConfirmationModalAnimator = confirm.GetOrAdd<UIAnimator>();
        // Success and failure each get a notice with its own animator, stored on the settings, so
        // that either can be shown without the other. The second out value is not needed here.
        var success = MenuParts.Notice("spots/success", "Title/SHARED_DELETED", "Message/SHARED_DELETED", "Button/OK",
            out settings.deleteSharedResponseSuccessModalAnimator, out _);
        var failure = MenuParts.Notice("spots/error", "Title/SHARED_NOT_DELETED", "Message/SHARED_NOT_DELETED", "Button/OK",
            out settings.deleteSharedResponseErrorModalAnimator, out _);
        return Stack(confirm, success, failure).Named("Shared answers");
    }
}
