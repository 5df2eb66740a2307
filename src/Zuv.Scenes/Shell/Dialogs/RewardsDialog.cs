/*
 * Builds the rewards dialog: a pager, a close button and a speech button that follows the pager.
 * Build gives the view the templates for pages and dots, and RewardPage makes one page with a
 * ModalView of its own. On each update a script asks Shown for the page in sight and, when that
 * has changed, hands its title and message to the speech controller.
 */
namespace Zuv.Scenes.Shell;

/// <summary>The pages of a finished mission's rewards.</summary>
internal static class RewardsDialog
{
    public static SceneObject Build(RewardsModalView view, out UIAnimator animator)
    {
        var pager = Pager().Height(1240).Into(out view.horizontalScrollSnap).ContentInto(out view.rewardsPageContent!);
        // The pager gets no dot template; the view is given the pager's dots and the PageDot
        // template instead.
        view.horizontalScrollSnap.DotTemplate = null;
        view.pagination = view.horizontalScrollSnap.Dots;
        view.paginationPageObject = new Template(PageDot);
        view.rewardsModal = new Template(RewardPage);

        var close = PrimaryButton("Button/CLOSE").With(new BackKey());
        // No page exists yet, so the list of texts starts empty and the script added below fills
        // it. The recording's panel and player are not kept.
        var narration = DialogParts.Narration(out var speech, out _, out _, () => { }, []);
        var root = Stack(DialogCard(pager, close, narration).Spaced(Gap.Small)).Named("Rewards").Panel(out var own, Motion.Pop).With(view);
        close.OnClick(() => own.On = false).OnClick(view.RewardsClosedHandler);
        // Permission is looked up anew each time the dialog is switched on; switching it off skips
        // the lookup and turns speech off.
        own.UIStateChanged.Wire(on => speech.On = on && App.Instance.Resolve<ITTSService>().CheckSettingsServiceForTTSPermission());
        root.Add(ReadingThePageShown(view, speech.Object.Require<TTSController>()));
        animator = own;
        return root;
    }

    /// <summary>The page that the pager shows is the one that is read.</summary>
    private static Script ReadingThePageShown(RewardsModalView view, TTSController speaker)
    {
        // Remembers the last page handed over, so that ReadAnew is called once per change and not
        // on every update.
        ModalView? read = null;
        return new Script
        {
            Updates = () =>
            {
                var shown = Shown(view.rewardsPageContent!.Children, view.horizontalScrollSnap.Page);
                if (shown == read)
                    return;
                read = shown;
                speaker.ttsText = shown is null ? [] : [shown.Title!.Object, shown.Message!.Object];
                speaker.ReadAnew();
            },
        };
    }

    /// <summary>
    /// The index counts active pages only. With pages hidden, A, B and index 1, the hidden one is
    /// skipped without counting, A lowers the index to 0, and B is returned. An index beyond the
    /// active pages gives null.
    /// </summary>
    private static ModalView? Shown(IReadOnlyList<SceneObject> pages, int index)
    {
        for (var i = 0; i < pages.Count; i++)
        {
            if (pages[i].Active && index-- == 0)
                return pages[i].Get<ModalView>();
        }

        return null;
    }

    /// <summary>One reward: its name, picture and text, and its link with a word for the grown-ups.</summary>
    public static SceneObject RewardPage()
    {
        var page = new ModalView { ModalType = ZUV_Modal_Type.One_Button_Image };
        // The link is a panel of its own that starts off.
        var link = SecondaryButton(icon: "link").Into(out page.RightButton).Into(out page.RightButtonText).Panel(out _);
        page.Filled.Wire(data =>
        {
            // A record without a picture gets the gift, and the colour is set along with the
            // sprite; a record with one is not touched here.
            if (data.imageSrc is null)
                (page.ModalImage!.Sprite, page.ModalImage.Color) = (Sprite.Load("rewards/gift"), Color.White);
        });
        return Column(
                Heading().Centered().UpTo(170).Into(out page.Title),
                Art("rewards/gift").Tall().Into(out page.ModalImage),
                Text().Centered().UpTo(300).Into(out page.Message),
                link,
                Caption("Message/REWARD_LINK_DISCLAIMER").Centered().Inactive().Into(out page.RewardLinkDisclaimer))
            .Named("Reward").Pad(Gap.Small).With(page);
    }
}
