namespace Zuv.Scenes.Shell;

/// <summary>A scene's dialogs: one view for each kind over one dimmed background, and their manager.</summary>
public sealed class DialogLayer
{
    public ZUVModalManager Manager { get; } = new() { Library = new ModalCollection() };
    public RewardsModalView Rewards { get; } = new() { DisableLinkNoInternet = true };

    public SceneObject Build()
    {
        var background = new ModalBackgroundPanel();
        Manager.uiBackgroundPanel = Dim().Panel(out background.BackgroundAnimator);

        // From back to front. After the last challenge three of them open at once, and are to be read in this order reversed.
        ZUV_Modal_Type[] front = [ZUV_Modal_Type.One_Button, ZUV_Modal_Type.Pre_Challenge, ZUV_Modal_Type.Post_Challenge];
        List<SceneObject> views =
        [
            ViewOf(ZUV_Modal_Type.Narrative),
            .. ViewsBut([ZUV_Modal_Type.Narrative, .. front]),
            ViewOf(front[0]),
            Special(ZUV_Modal_Type.Two_Button_Break_Sequence, "Out of bounds", out var outOfBounds),
            Permissions(),
            RewardsDialog.Build(Rewards, out Manager.rewardsModalAnimator),
            ViewOf(front[1]),
            ViewOf(front[2]),
        ];
        Manager.MarkerOutOfBoundsModal = new Modals(outOfBounds, ZUV_Modal_Type.Two_Button_Break_Sequence);
        background.Modals = views.ConvertAll(view => view.Require<UIAnimator>());
        return ScreenCanvas("Dialogs", Depth.Dialogs, [Manager.uiBackgroundPanel, .. OneAtATime(background.Modals)])
            .With(Manager, Manager.Library, background);
    }

    /// <summary>A view of every kind but these, in their order.</summary>
    /// <remarks>Compared one by one: a set of kinds would first have its comparer made, in the first scene's frame.</remarks>
    private IEnumerable<SceneObject> ViewsBut(ZUV_Modal_Type[] left)
    {
        foreach (var kind in Enum.GetValues<ZUV_Modal_Type>())
        {
            if (Array.TrueForAll(left, each => each != kind))
                yield return ViewOf(kind);
        }
    }

    /// <summary>Wraps each view so that, of those that are on, only the frontmost is seen.</summary>
    private static List<SceneObject> OneAtATime(List<UIAnimator> views)
    {
        var slots = views.ConvertAll(view => Stack(view.Object).Named("Slot").With(new Fader()));
        views.ForEach(view => view.UIStateChanged.Wire(_ =>
        {
            var frontmost = views.FindLastIndex(other => other.On);
            foreach (var (index, fader) in slots.Select(slot => slot.Require<Fader>()).Index().Where(slot => views[slot.Index].On))
                (fader.Alpha, fader.TakesTaps) = index == frontmost ? (1, true) : (0, false);
        }));
        return slots;
    }

    // The manager knows these two by their fields, not by their kind, so they take the look of a kind that has a view already.
    private static SceneObject Special(ZUV_Modal_Type kind, string name, out SceneObject view) =>
        view = GenericDialog.Build(kind).Named(name);

    /// <summary>Only ever given its title and message, so its one button is labelled here.</summary>
    private SceneObject Permissions()
    {
        var view = Special(ZUV_Modal_Type.One_Button_Text, "Permissions", out Manager.Permissions);
        view.Require<ModalView>().RightButtonText!.Object.Localized("Button/OK");
        return view;
    }

    private SceneObject ViewOf(ZUV_Modal_Type kind)
    {
        var view = kind switch
        {
            ZUV_Modal_Type.Pre_Challenge or ZUV_Modal_Type.Post_Challenge => ChallengeDialog.Build(kind),
            ZUV_Modal_Type.Narrative => DialogueBox.WelcomeView(),
            _ => GenericDialog.Build(kind),
        };
        Manager.reskinModalTemplates.Add(new Modals(view, kind));
        return view;
    }
}
