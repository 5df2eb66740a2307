/*
 * Checks small scene components by spawning them on a stage, stepping the game and reading back
 * what they changed. Each test boots the game if it needs one, then works through several
 * unrelated components in turn. Global state such as the language, preview mode, build flag and
 * world camera is changed midway, so the order of the blocks matters: components spawned before a
 * change are compared with ones spawned after it.
 */
namespace Zuv.Tests;

// The small components that scenes may place and no screen of the game uses yet.
public sealed class SceneHelperTests : GameTest
{
    [Fact]
    public void Panels_follow_the_language_the_preview_mode_the_build_and_the_scenes_laid_over_them()
    {
        Boot();
        var logos = new[] { Node("English"), Node("French"), Node("Spanish") };
        Spawn(new LogoView { English = logos[0], French = logos[1], Spanish = logos[2] });
        // Spawned while preview mode is still off, so it has to end up hidden; its twin below is
        // spawned after the toggle and has to stay visible.
        var hiddenBeforePreview = Spawn(new DebugObject());
        var screen = Spawn(new UIAnimator());
        screen.On = true;
        Spawn(new HideScreen { ScreenAnimator = screen });
        Step();
        // Reads the active flags anew at each call, so one function serves before and after every
        // language change.
        string[] Shown() => [.. logos.Where(logo => logo.Active).Select(logo => logo.Name)];
        Assert.Equal(["English"], Shown());
        LanguageView.OnLanguageChanged("FR");
        Assert.Equal(["French"], Shown());
        // None of the three logos is for this language, so the view has to fall back to English
        // and also hide the French logo.
        LanguageView.OnLanguageChanged("de");
        Assert.Equal(["English"], Shown());

        Settings.TogglePreviewMode();
        var previewPanel = new UIAnimator();
        Stage.Spawn(new SceneObject("Preview panel", previewPanel, new PreviewModeHandler()));
        var shownInPreview = Spawn(new DebugObject());
        var release = Spawn(new RevealOnDevelopment());
        Step();
        // No step runs between this line and the check, which still expects the object to be
        // hidden. Outside a development build, switching it on again must therefore be undone
        // without waiting for a frame.
        release.Object.Active = true;
        // Set only now, so that the first object met a release build and the next one meets a
        // development build.
        Phone.Info.IsDevelopmentBuild = true;
        var development = Spawn(new RevealOnDevelopment());
        Assert.Equal((false, true, true), (hiddenBeforePreview.Object.Active, shownInPreview.Object.Active, previewPanel.On));
        Assert.Equal((false, true), (release.Object.Active, development.Object.Active));

        Stage.Define("Overlay", () => [new SceneObject("Overlay root")]);
        var scenes = Spawn(new MultiSceneUtility());
        scenes.Run(scenes.LoadSceneAsync(new SceneField("Overlay")));
        // Loading runs as a routine over several frames, so the test waits for both effects: the
        // overlay exists and the screen beneath it has gone off. Unloading must bring that screen
        // back within one step.
        StepUntil(() => Stage.FindScene("Overlay") is not null && !screen.On);
        scenes.Run(scenes.UnloadSceneAsync(new SceneField("Overlay")));
        Step();
        Assert.True(screen.On);
    }

    [Fact]
    public void Switches_follow_their_panel_and_undo_what_they_did_when_they_go()
    {
        Boot();
        var dialog = Spawn(new UIAnimator());
        var avatar = new UIAnimator();
        // The avatar's own animator is off at first and is tied to the dialog only through
        // ModalAnimator.
        Stage.Spawn(new SceneObject("Avatar", avatar, new AvatarAnimationController { ModalAnimator = dialog }));
        var awake = Spawn(new KeepAlive());
        var fingers = Spawn(new MobileMultiTouchOverride());
        Step();
        Assert.Equal(Display.NeverSleep, Display.SleepTimeout);

        new ToggleAnimator().Toggle(dialog);
        fingers.StateChangedHandler(true);
        Assert.Equal((true, true), (avatar.On, MobileTouchManager.AllowMultiTouchOverride));
        // The check follows with no step between, so the avatar has to react to the assignment
        // itself and not to a later frame.
        dialog.On = false;
        Assert.False(avatar.On);

        // Destroying the two objects has to restore the global values they changed: the system's
        // sleep timeout and no multi-touch override. Otherwise these would outlive the scene that
        // set them.
        awake.Object.DestroyNow();
        fingers.Object.DestroyNow();
        Assert.Equal((Display.SystemSleepTimeout, false), (Display.SleepTimeout, MobileTouchManager.AllowMultiTouchOverride));

        var wifi = new Animator();
        // Assigning the state has to reach the animator as an integer parameter and also leave a
        // line in the log.
        Stage.Spawn(new SceneObject("Wifi", wifi, new SignalStrengthView { SignalStrengthAnimator = wifi })).Get<SignalStrengthView>()!
            .State = (int)SignalStrength.Medium;
        Assert.Equal((int)SignalStrength.Medium, wifi.GetInt(SignalStrengthView.StateParameter));
        Assert.Contains("Wifi Signal Strength set to : Medium", Logged);

        Spawn(new AppCloser()).CloseApp();
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void Menu_parts_show_what_they_are_told()
    {
        Boot();
        var (login, profile) = (new Button(), new Button());
        Stage.Spawn(SceneObject.Ui("Menu", new MainMenuView { LoginButton = login, ProfileButton = profile })
            .Holding(SceneObject.Ui("Login", login), SceneObject.Ui("Profile", profile))).Get<MainMenuView>()!.LoginSucceededHandler();
        Assert.Equal((false, true), (login.Object.Active, profile.Object.Active));

        var backdrop = new UIAnimator();
        var panel = Stage.Spawn(new SceneObject("Backdrop", backdrop, new MainBackgroundPanel())).Get<MainBackgroundPanel>()!;
        panel.MissionExitHandler();
        Assert.True(backdrop.On);
        // The handler gets null here, so hiding the backdrop must not depend on its argument.
        panel.MissionStartedHandler(null);
        Assert.False(backdrop.On);

        var target = Stage.Spawn(SceneObject.Ui("Under the notch")).Rect;
        var area = SceneObject.Ui("Safe area", new TopUnSafeArea { Target = target });
        // Uncommon anchors and offsets are used so that a target left at its defaults could not
        // pass; all four values have to be copied to it.
        area.Rect.Place(new(0, 0.9f), Vector2.One, new(4, -8), new(0, 120));
        Stage.Spawn(area);
        Step();
        Assert.Equal((area.Rect.AnchorMin, area.Rect.AnchorMax, area.Rect.OffsetMin, area.Rect.OffsetMax),
            (target.AnchorMin, target.AnchorMax, target.OffsetMin, target.OffsetMax));

        var form = new LoginPopupBase { errorText = new Label { Text = "Wrong password" } };
        var field = new LoginInput();
        // The field is given no reference to the form. Being nested in it is the only link set up
        // here, and a tap on the field must still clear the form's error.
        Stage.Spawn(SceneObject.Ui("Sign in", form).Holding(SceneObject.Ui("Error", form.errorText), SceneObject.Ui("Name", field)));
        field.OnTap(new PointerEvent());
        Assert.Equal("", form.errorText.Text);

        var aid = Stage.Spawn(new SceneObject("Authoring aid", new EditorOnly()));
        Step();
        Assert.False(aid.Exists());
    }

    [Fact]
    public void Small_helpers_answer_as_their_callers_expect()
    {
        // The entries overlap on purpose: two share the key 1, and "owl" is the name of the first
        // but the file of the third. A lookup by key or name must give the first match, and a
        // lookup by file must give "heron".
        var manager = new ZUVAssetManager
        {
            Assets = [new(1, "owl", "owl.png", "owl-ios.png"), new(1, "second owl", "owl2.png", null), new(2, "heron", "owl", null)],
        };
        Assert.Equal(("owl", "owl.png", "heron"), (manager.GetAsset(1).name, manager.GetAssetFile(1), manager.GetAssetName("owl")));
        // A miss is answered with -1 or a default asset instead of an exception, and a manager
        // without assets gives a null file.
        Assert.Equal(("owl", -1, default(Asset)), (manager.GetAsset("owl").name, manager.GetAssetPk("none"), manager.GetAsset(9)));
        Assert.Null(new ZUVAssetManager().GetAssetFile("owl"));

        ZUVebug.LogError("lost", ch: ZUVebug.Channel.Networking);
        Assert.Contains("<color=orange>[NETWORKING] lost</color>", Logged);

        var empty = new SettingsObject("");
        // A key alone still makes a String setting, whereas a setting without a key gets neither
        // key nor type and is reported in the log.
        var keyOnly = new SettingsObject("volume");
        Assert.Equal((null, EValueType.None, null), (empty.key, empty.valueType, empty.value));
        Assert.Equal(("volume", EValueType.String, ""), (keyOnly.key, keyOnly.valueType, keyOnly.value));
        Assert.Contains("SettingsObject: tried to set a user setting with no key.", Logged);

        var sameFile = new MediaEqualityComparer();
        // Equality goes by Id alone: the keys differ here and the two still match.
        Assert.True(sameFile.Equals(new Media { Id = 3, Key = "a.png" }, new Media { Id = 3, Key = "b.png" }));
        Assert.False(sameFile.Equals(new Media { Id = 3 }, new Media { Id = 4 }));
        // The expected value is narrowed in the same way as the stored latitude; the double itself
        // has more digits than a float can hold and would not match.
        Assert.Equal((float)52.123456789, new GeoObj(52.123456789, 4, "spot").ll.lat);
        // A layer mask is turned into the index of its bit: 32 gives 5 and 1 gives 0. A mask with
        // no bit set gives 31.
        Assert.Equal((5, 31, 0), (EngineExtensionMethods.ToLayer(1 << 5), EngineExtensionMethods.ToLayer(0), EngineExtensionMethods.ToLayer(1)));

        var sorted = new ObservableSortedList<Named>(comparer: Comparer<Named>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name)));
        var added = 0;
        sorted.CollectionChanged += (_, _) => added++;
        // The items arrive as b, a, c and must read a, b, c. Three events are expected, one for
        // each item and not one for the whole range.
        sorted.AddRange([new Named("b"), new Named("a"), new Named("c")]);
        Assert.Equal((3, "abc"), (added, string.Concat(sorted.Select(item => item.Name))));
    }

    [Fact]
    public void Particles_keep_one_size_on_screen_and_a_burst_rises_where_its_picture_was()
    {
        Boot();
        // The long, fixed life keeps the four particles alive through the few steps before their
        // size is measured.
        var burst = new Particles { Burst = 4, Duration = 10, Life = (10, 10) };
        Stage.Spawn(SceneObject.Ui("Sparks", burst, new ParticleScaler()));
        // No world camera exists yet, so the scaler has to log its absence and carry on until one
        // is supplied below.
        Step(3);
        Assert.Contains(Logged, line => line.StartsWith("ParticleScaler: the world camera is missing"));

        var camera = new Camera { FieldOfView = 60 };
        Stage.Spawn(new SceneObject("World camera", camera)).Transform.Position = new Vector3(0, 0, -10);
        Spawn(new ZUVManager { worldCamera = camera });
        Step(2);
        // The camera stands 10 units from the plane of the particles. Half of its 60 degree view
        // is 30 degrees, so it sees 2 * 10 * tan(30°), about 11.55 units, from bottom to top;
        // divided by the screen's height, that is the size of one pixel. Each particle should
        // measure ten of these.
        var onePixel = 2 * 10 * MathF.Tan(MathF.PI / 6) / Display.Height;
        Assert.All(burst.Live.ToArray(), particle => Assert.Equal(onePixel * 10, particle.Size, 4));

        // The box of a mesh on the screen is taken at the object's own depth, whatever the mesh's.
        var box = Stage.Spawn(new SceneObject("Box", new MeshView(Shapes.Box(), new Material())));
        // Half a unit to each side of (1, 2) puts the expected corners at (0.5, 1.5) and (1.5,
        // 2.5).
        box.Transform.Position = new Vector3(1, 2, 3);
        Vector2 Corner(float x, float y) => camera.WorldToScreen(new Vector3(x, y, 3)).AsVector2();
        Assert.Equal(Rect.Between(Corner(0.5f, 1.5f), Corner(1.5f, 2.5f)), WorldToScreenUtil.GUIRectWithObject(box, camera));

        var sparks = new Template(() => SceneObject.Ui("Spark", new Particles()));
        var picture = Stage.Spawn(SceneObject.Ui("Picture", new CreateParticleEvent { particleTemplates = [sparks] }));
        picture.Get<CreateParticleEvent>()!.AnimComplete();
        // The burst is created from the template inside the component, so the test can only find
        // it by its name.
        var risen = Stage.FindNamed("Spark")!;
        var where = camera.ScreenToWorld(picture.Transform.Position);
        Assert.False(picture.Active);
        // The burst belongs one unit above the world point under the picture, with its depth set
        // to 10 whatever the conversion gave.
        Assert.Equal(new Vector3(where.X, where.Y + 1, 10), risen.Transform.Position);
        Assert.Equal(ColorUtil.Logo, risen.Get<Particles>()!.SecondColor);
    }

    private static SceneObject Node(string name) => Stage.Spawn(new SceneObject(name));

    private sealed record Named(string Name) : System.ComponentModel.INotifyPropertyChanged
    {
        /// <summary>
        /// Nothing raises this event, so subscribers are dropped instead of stored.
        /// </summary>
        public event System.ComponentModel.PropertyChangedEventHandler? PropertyChanged
        {
            add { }
            remove { }
        }
    }
}
