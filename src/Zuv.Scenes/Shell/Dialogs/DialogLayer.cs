namespace Zuv.Scenes.Shell;

/// <summary>A scene's dialogs: one view for each kind over one dimmed background, and their manager.</summary>
/// <remarks>
/// Most kinds are never shown in a scene, so the view of a kind is built only when the manager first asks for it, into the
/// place that it would have had from the start. The views that are reached other than through a kind are built at once.
/// </remarks>
public sealed class DialogLayer
{
    public ZUVModalManager Manager { get; } = new() { Library = new ModalCollection() };
    public RewardsModalView Rewards { get; } = new() { DisableLinkNoInternet = true };

    public SceneObject Build()
    {
        var background = new ModalBackgroundPanel();
        Manager.uiBackgroundPanel = Dim().Panel(out background.BackgroundAnimator);
        var slots = new Slots(background);

        // From back to front. After the last challenge three of them open at once, and are to be read in this order reversed.
        Later(slots, ZUV_Modal_Type.Narrative);
        foreach (var kind in (ZUV_Modal_Type[])Enum.GetValues(typeof(ZUV_Modal_Type)))
        {
            if (kind is not (ZUV_Modal_Type.Narrative or ZUV_Modal_Type.One_Button or ZUV_Modal_Type.Pre_Challenge
                or ZUV_Modal_Type.Post_Challenge))
                Later(slots, kind);
        }

        Later(slots, ZUV_Modal_Type.One_Button);
        Manager.MarkerOutOfBoundsModal = new Modals(
            slots.Later(() => GenericDialog.Build(ZUV_Modal_Type.Two_Button_Break_Sequence).Named("Out of bounds")),
            ZUV_Modal_Type.Two_Button_Break_Sequence);
        slots.Now(Permissions());
        slots.Now(RewardsDialog.Build(Rewards, out Manager.rewardsModalAnimator));
        Later(slots, ZUV_Modal_Type.Pre_Challenge);
        Later(slots, ZUV_Modal_Type.Post_Challenge);
        return ScreenCanvas("Dialogs", Depth.Dialogs, [Manager.uiBackgroundPanel, .. slots.All])
            .With(Manager, Manager.Library, background);
    }

    private void Later(Slots slots, ZUV_Modal_Type kind) => Manager.reskinModalTemplates.Add(new Modals(slots.Later(() => ViewOf(kind)), kind));

    /// <summary>Only ever given its title and message, so its one button is labelled here.</summary>
    private SceneObject Permissions()
    {
        var view = Manager.Permissions = GenericDialog.Build(ZUV_Modal_Type.One_Button_Text).Named("Permissions");
        view.Require<ModalView>().RightButtonText!.Object.Localized("Button/OK");
        return view;
    }

    private static SceneObject ViewOf(ZUV_Modal_Type kind) => kind switch
    {
        ZUV_Modal_Type.Pre_Challenge or ZUV_Modal_Type.Post_Challenge => ChallengeDialog.Build(kind),
        ZUV_Modal_Type.Narrative => DialogueBox.WelcomeView(),
        _ => GenericDialog.Build(kind),
    };

    /// <summary>A place for each view, from back to front, so that of the views that are on only the frontmost is seen.</summary>
    /// <remarks>Kept in two lists of objects: lists and queries of pairs would each have their code compiled in the first frame.</remarks>
    private sealed class Slots(ModalBackgroundPanel background)
    {
        private readonly List<Fader> _places = [];
        private readonly List<UIAnimator?> _views = [];

        public IEnumerable<SceneObject> All => _places.ConvertAll(place => place.Object);

        /// <summary>Puts a view in the next place now.</summary>
        public SceneObject Now(SceneObject view)
        {
            Place(Open(), view);
            return view;
        }

        /// <summary>Keeps the next place for a view that is built when it is first asked for.</summary>
        public Func<SceneObject> Later(Func<SceneObject> build)
        {
            var index = Open();
            return () =>
            {
                var view = build();
                Place(index, view);
                return view;
            };
        }

        private int Open()
        {
            _places.Add(Stack().Named("Slot").Add(new Fader()));
            _views.Add(null);
            return _places.Count - 1;
        }

        private void Place(int index, SceneObject view)
        {
            var place = _places[index].Object;
            var animator = _views[index] = view.Require<UIAnimator>();
            if (place.IsLive)
                Stage.Spawn(view, place);
            else
                place.Holding(view);
            background.Follow(animator);
            animator.UIStateChanged.Wire(_ => ShowFrontmost());
        }

        private void ShowFrontmost()
        {
            var frontmost = _views.FindLastIndex(view => view?.On == true);
            for (var index = 0; index < _views.Count; index++)
            {
                if (_views[index]?.On != true)
                    continue;
                var seen = index == frontmost;
                _places[index].Alpha = seen ? 1 : 0;
                _places[index].TakesTaps = seen;
            }
        }
    }
}
