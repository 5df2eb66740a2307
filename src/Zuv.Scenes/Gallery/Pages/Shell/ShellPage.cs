/*
 * Lists menu entries that drive the app's real managers: popups, modal dialogs, the dialogue box,
 * rewards, permissions and the scene service. Building the page touches none of them; each is
 * looked up when its entry is pressed and has to exist by then. The stacked views are assembled by
 * hand, with their fields filled before the manager receives them, and borrow their data from
 * DialogsPage.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>Popups, the dialogue box, stacked views, and switching scenes.</summary>
public sealed class ShellPage : IGalleryPage
{
    /// <summary>
    /// Read anew on each use, so no old manager is held. The ! only quiets the compiler; it checks
    /// nothing at run time.
    /// </summary>
    private static ZUVPopupManager Popups => ZUVPopupManager.Instance!;

    public string Title => "Shell";
    public string Symbol => "phone";

    public SceneObject Build() => Scroll(
        Entry("Two popups", "list", StackPopups),
        Entry("Splash", "clock", ShowSplash),
        Entry("Dialogue box", "speech", Talk),
        Entry("Stacked views", "grid", StackViews),
        Entry("Rewards", "gift", ShowRewards),
        Entry("Out of bounds", "warning", ShowOutOfBounds),
        Entry("Permissions", "lock", ShowPermissions),
        Entry("Compass calibration", "compass", () => Popups.CreatePopup(Popups.popupGroup.CompassCalibrationPopup)),
        Entry("Switch scene", "home", () => App.Instance.Resolve<ISceneService>().GotoScreen(SceneService.SCENE_Missons)));

    private static SceneObject Entry(string text, string icon, Action action) => MenuButton("", icon).Saying(text).OnClick(action);

    private static void StackPopups()
    {
        Popups.CreatePopup(new Template(PopupTemplates.Terms));
        Popups.CreatePopup(Popups.popupGroup.GuestPopup);
    }

    private static void ShowSplash()
    {
        var splash = Popups.CreatePopup<UI_Splash>(new Template(PopupTemplates.Splash))!;
        // The splash closes itself when the percentage has run from 0 to 100, so the tween needs
        // the splash object for its whole length.
        Tween.Value(splash.Object, 0, 100, 3, splash.SetPercent).Then(splash.Close);
    }

    private static void Talk()
    {
        Stage.Spawn(Stack(Dim(), DialogueBox.Build(out var box)), Popups.targetTransform);
        box.HasExitButton(false);
        // The box shares a stack with the dimmer, so its parent is destroyed. Destroying the box
        // alone would leave the screen dimmed.
        box.OnCloseCallback = () => box.Object.Parent!.Destroy();
        box.SetEvent(
            Translations.Get("Gallery/HERON_SHORT"),
            new ZUVCharacterData { characterName = Translations.Get("Title/ZUV") },
            Translations.Get("Button/LEAVE"),
            Translations.Get("Button/STAY"));
        box.SetupButton(null, box.DisableYesNo, setupButtons: false);
        box.yesButton!.Require<Button>().Clicked.Listen(box.CloseNarrative);
        // Comes last, once the event, the close callback and the button's listener are in place.
        box.ActivateText();
    }

    // The map asks under this title when a challenge lies outside the map; the manager gives it a view of its own.
    private static void ShowOutOfBounds() => ZUVModalManager.Show(new ZUVModalData("Challenge Issues", Translations.Get("Message/OUT_OF_BOUNDS_WARNING"))
    {
        type = ZUV_Modal_Type.Two_Button,
        leftText = Translations.Get("Button/STAY"),
        rightText = Translations.Get("Button/LEAVE"),
    });

    private static void ShowPermissions()
    {
        var manager = ZUVModalManager.Instance!;
        // The text is refreshed before the panel is switched on, so it does not appear with old
        // wording.
        manager.UpdatePermissionsText();
        UIAnimator.Switch(manager.Permissions, true);
    }

    private static void ShowRewards()
    {
        // The view is expected to be on the stage already; it is switched on first, then given two
        // rewards that differ only in their link.
        var rewards = Stage.Find<RewardsModalView>()!;
        UIAnimator.Switch(rewards.Object, true);
        foreach (var link in (string[])["example.org", ""])
        {
            var reward = new RewardResponse { Message = Words(Translations.Get("Gallery/HERON_SHORT")), Link = Words(link) };
            rewards.ShowCustomRewardDialog(Translations.Get("Gallery/HERON"), 2, reward);
        }

        // Wraps plain text in the Locale that RewardResponse takes. Only EN is written; other
        // languages keep whatever the resolved object held.
        static Locale Words(string text)
        {
            var words = App.Instance.Resolve<Locale>();
            words.EN = text;
            return words;
        }
    }

    private static void StackViews()
    {
        // The Into calls store the buttons in the view's fields while the arguments are evaluated,
        // so Push receives a view whose buttons are already set.
        var three = new ZUVModalThreeView();
        Push(three, PrimaryButton().Named("Right").Into(out three.rightButton), SecondaryButton().Into(out three.middleButton),
            OutlineButton().Into(out three.leftButton));
        var two = new ZUVModalTwoView();
        Push(two, PrimaryButton().Named("Right").Into(out two.rightButton), OutlineButton().Into(out two.leftButton));
    }

    /// <summary>
    /// Completes a view and gives it to the manager. The order matters: title and message are
    /// filled while the card is built, the view is then spawned with the card, and SetData runs
    /// before AddModalView so that the manager gets a view with its content.
    /// </summary>
    private static void Push(ZUVModalView view, params ReadOnlySpan<SceneObject> buttons)
    {
        var manager = ZUVModalManager.Instance!;
        var card = DialogCard([Heading().Centered().Into(out view.title), Text().Centered().Into(out view.message), .. buttons]);
        Stage.Spawn(Stack(card).With(view), manager.uiBackgroundPanel);
        view.SetData(DialogsPage.Sample(ZUV_Modal_Type.Three_Button));
        manager.AddModalView(view);
    }
}
