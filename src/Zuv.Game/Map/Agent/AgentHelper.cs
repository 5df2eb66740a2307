/*
 * Runs a map button that opens a small menu of pages, which are messages or actions kept in
 * _entries. OnWake wires the buttons and resolves the services, and OnStart then loads the avatar
 * through them, so that order matters. NextMenuItem and PreviousMenuItem go through Turn, which
 * picks an entry and hands it to SetHelperMenu to draw. The current message is held twice, as a
 * struct copy in _currentMessage and as an entry in the list, and its isEmpty mark decides whether
 * the copy still matches the entry when it is to be removed.
 */
using System.Globalization;

namespace Zuv.Game.Map;

/// <summary>The field agent's button on the map, with a small menu of its messages and two fixed ways to learn more.</summary>
public sealed class AgentHelper : Component
{
    public Picture? agentHelperImage;
    public Button? agentHelperButton;
    public SceneObject? helperMenu;
    public UIAnimator? AgentModal;
    public Label? descriptionText;
    public Label? messageText;
    public Label? actionText;
    public Button? leftButton;
    public Button? rightButton;
    public Button? actionButton;
    public Button? aboutInfoButton;
    public Button? viewTutorialButton;
    public Template? ProjectGroupsTemplate;
    public Template? TutorialTemplate;
    public GetActionIndexHandler? getActionIndexHandler;

    private readonly List<AgentHelperAction> _entries = [];
    /// <summary>
    /// A copy of the listed struct, not a reference to it, so changing a field here leaves the
    /// entry in _entries as it was.
    /// </summary>
    private AgentHelperAction _currentMessage;
    /// <summary>
    /// Starts before the first page, so that the first NextMenuItem gives Mod(-1 + 1, count) = 0.
    /// </summary>
    private int _index = -1;
    /// <summary>
    /// Null until OnWake resolves it, as is _missionService, so methods that use the services must
    /// not run earlier.
    /// </summary>
    private IS3Service _s3Service = null!;
    private IMissionService _missionService = null!;

    public delegate int GetActionIndexHandler();

    /// <summary>
    /// Static, so a subscriber stays referenced after this component is gone, until it
    /// unsubscribes.
    /// </summary>
    public static event Action? AgentHelperClicked;

    /// <summary>
    /// A live view of the list: later additions and removals show through it.
    /// </summary>
    public IReadOnlyList<AgentHelperAction> Entries => _entries;

    /// <summary>
    /// C#'s % keeps the sign of x, so the extra + m brings the result into 0..m-1 for a positive m:
    /// Mod(-1, 3) is (-1 + 3) % 3 = 2. An m of 0 throws.
    /// </summary>
    public static int Mod(int x, int m) => ((x % m) + m) % m;

    public AgentHelperAction AddHelperAction(AgentHelperActionType type, string desc, string name, AgentHelperAction.Action? action)
    {
        // A refused entry comes back as a blank struct that is not in the list, so the caller gets
        // no error; compare Entries to tell.
        if (type is not (AgentHelperActionType.QRScan or AgentHelperActionType.Message) || string.IsNullOrEmpty(desc))
            return new AgentHelperAction { description = "", actionName = "", actionType = AgentHelperActionType.QRScan };
        var entry = new AgentHelperAction { description = desc, actionName = name, actionType = type, HelperAction = action };
        _entries.Add(entry);
        return entry;
    }

    public void RemoveHelperAction(AgentHelperAction instance)
    {
        // The first entry that matches in every field goes, and no match is no error. Listed
        // entries have isEmpty false, so an instance marked empty removes nothing.
        var at = _entries.FindIndex(entry => entry.SameInEveryField(instance));
        if (at >= 0)
            _entries.RemoveAt(at);
    }

    public void ClearAllHelperActions()
    {
        _entries.Clear();
        // The listed message went with the rest, and the mark keeps a later
        // RemoveHelperAction(_currentMessage) from taking out an equal entry added since.
        _currentMessage.isEmpty = true;
    }

    public void SetAgentHelperMesssage(string msg, bool showNow)
    {
        // The old message leaves before the new one enters, so that repeated calls replace the
        // message instead of piling up pages.
        RemoveHelperAction(_currentMessage);
        _currentMessage = AddHelperAction(AgentHelperActionType.Message, msg, "", null);
        _currentMessage.isEmpty = false;
        if (!showNow)
            return;
        DisableNavButtons();
        OpenHelperMenu();
        // An empty msg is not added, so the list can still be empty here, and [^1] would then
        // throw.
        if (_entries.Count > 0)
            SetHelperMenu(_entries[^1]);
    }

    public void OpenHelperMenu()
    {
        AudioControl.instance?.PlayAudioSourceSfx("FieldAgentHelperShow");
        if (helperMenu is null)
        {
            Log.Error("AgentHelper: Helper Menu is null");
            return;
        }

        AgentModal?.On = true;
    }

    public void CloseHelperMenu()
    {
        AgentModal?.On = false;
        // A message lasts until the menu closes; it must be removed before it is marked empty,
        // since the mark stops the match.
        RemoveHelperAction(_currentMessage);
        _currentMessage.isEmpty = true;
    }

    public void Toggle()
    {
        if (AgentModal?.On == true)
            CloseHelperMenu();
        else
            OpenHelperMenu();
    }

    // With no pages there is nothing to turn to, and the remainder by 0 would throw.
    public void NextMenuItem() => Turn(+1);

    public void PreviousMenuItem() => Turn(-1);

    public void SetHelperMenu(AgentHelperAction action)
    {
        if (action.actionType == AgentHelperActionType.Message)
        {
            // A message page hides the action button and returns early, without reaching the
            // Toggle below.
            messageText?.Text = action.description;
            messageText.OrNull()?.Object.Active = true;
            descriptionText?.Text = "";
            actionButton.OrNull()?.Object.Active = false;
            return;
        }

        descriptionText?.Text = action.description;
        messageText?.Text = "";
        messageText.OrNull()?.Object.Active = false;
        actionText?.Text = action.actionName;
        if (actionButton is not null)
        {
            // Listeners from the page shown before are dropped first; otherwise one click would
            // run their actions as well.
            actionButton.Clicked.RemoveAllListeners();
            actionButton.Clicked.Listen(() => action.HelperAction?.Invoke());
        }

        Toggle();
        AudioControl.instance?.PlayAudioSourceSfx("FieldAgentHelperHide");
        actionButton.OrNull()?.Object.Active = true;
    }

    public void DisableNavButtons()
    {
        leftButton.OrNull()?.Object.Active = false;
        rightButton.OrNull()?.Object.Active = false;
    }

    public void CreateNearestChallengeMessage() => RemoveHelperAction(_currentMessage);

    public void ViewAboutInfo()
    {
        // The left side runs first, so the screen is asked for even when there is no current
        // mission to fill it with.
        if (ZUVPopupManager.Instance?.ShowImageAttributionListScreen()?.Get<UI_ImageAttriPopup>() is { } about &&
            _missionService.CurrentMission is { } mission)
        {
            var code = Translations.Code;
            var name = mission.Name?.In(code);
            var directions = mission.Directions?.In(code);
            about.setTitle(name);
            // Without directions in the current language, a general text with the mission's name
            // put into it takes their place.
            about.setDescription(string.IsNullOrEmpty(directions)
                ? string.Format(CultureInfo.InvariantCulture, Translations.Get("MISSION_EXTRA_INFO"), name)
                : directions);
            about.SetList([]);
            about.SetSafetyMessage(mission.SafetyInfo?.In(code));
            about.SetThumbnailImage(mission.Thumbnail);
        }

        Log.Info("About The Mission Site button has been clicked!");
    }

    public void ViewTutorialInfo()
    {
        OpenTemplate(TutorialTemplate);
        Log.Info("View The Mission Tutorial button has been clicked!");
    }

    public void ViewProjectGroupsInfo()
    {
        OpenTemplate(ProjectGroupsTemplate);
        Log.Info("About Your Project Groups button has been clicked!");
    }

    /// <summary>
    /// As async void it gives the caller nothing to await, and an exception from the load cannot be
    /// caught by the caller.
    /// </summary>
    public async void LoadAvatar(Image? image)
    {
        if (agentHelperImage is null)
            return;
        await _s3Service.LoadAssetAsImage(image, agentHelperImage);
        // The image may have been destroyed during the await, so it is checked again before its
        // colour is touched.
        if (agentHelperImage.Exists())
            agentHelperImage.Color = Color.White;
    }

    public void LoadAvatar(ZUVCharacterData? charData)
    {
        if (charData?.head is not { } head || agentHelperImage is null)
            return;
        agentHelperImage.Sprite = head;
        agentHelperImage.Color = Color.White;
    }

    public void SetupAgentHelper()
    {
        if (agentHelperImage is null)
        {
            Log.Error("AgentHelper: Agent not assigned.");
            return;
        }

        if (_missionService.CurrentMission?.FieldAgent?.headImage is { } head)
            LoadAvatar(head);
    }

    public void HideAgentHelper() => SetChildren(false);

    public void ShowAgentHelper() => SetChildren(true);

    public void OnAgentHelperClicked() => AgentHelperClicked?.Invoke();

    protected override void OnWake()
    {
        leftButton?.Clicked.Listen(PreviousMenuItem);
        rightButton?.Clicked.Listen(NextMenuItem);
        agentHelperButton?.Clicked.Listen(Toggle);
        aboutInfoButton?.Clicked.Listen(ViewAboutInfo);
        viewTutorialButton?.Clicked.Listen(ViewTutorialInfo);
        // Fully transparent until a LoadAvatar call sets plain white, so no blank picture shows
        // while the avatar loads.
        agentHelperImage?.Color = Color.White with { A = 0 };
        var app = App.Instance;
        _s3Service = app.Resolve<IS3Service>();
        _missionService = app.Resolve<IMissionService>();
    }

    protected override void OnStart()
    {
        // No message is set yet, and the mark keeps the default struct from matching a listed
        // entry.
        _currentMessage.isEmpty = true;
        SetupAgentHelper();
    }

    private void Turn(int step)
    {
        if (_entries.Count == 0)
            return;
        // Taking the remainder also brings a stale index back into range after entries were
        // removed: from 4 with 2 entries left, a step forward gives Mod(5, 2) = 1.
        _index = Mod(_index + step, _entries.Count);
        SetHelperMenu(_entries[_index]);
    }

    private void OpenTemplate(Template? template)
    {
        if (template is null || ZUVPopupManager.Instance is not { } popups)
            return;
        var popup = Stage.Spawn(template, Vector3.Zero, Quaternion.Identity);
        popups.AddPopup(popup, template);
    }

    private void SetChildren(bool active)
    {
        // Switches the children and leaves this component's own object as it is.
        foreach (var child in Object.Children)
            child.Active = active;
    }
}
