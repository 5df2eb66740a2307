/*
 * Holds one record and spreads it over the view's labels, avatar and flags; derived views override
 * SetData or SetMessage to show more. Closing is indirect: CloseItself hands the record to
 * ZUVModalManager, which is asked to clear the matching dialog. Narration is passed to a
 * DialogNarration built afresh from the current fields at each use.
 */
namespace Zuv.Game.Ui;

/// <summary>The base of the views that show one record and close themselves through the manager.</summary>
public class ZUVModalView : ClosingPanel
{
    public int id;
    public Label? title;
    public Label? message;
    public Picture? avatar;
    public bool master;
    public bool wait;
    public UIAnimator? ttsParent;
    public UIAnimator? ttsAudio;
    public TTSAudioController? ttsAudioController;

    [Inject] protected readonly IS3Service _s3Service = null!;

    private ZUVModalData? _data;

    public delegate void OnCloseCallbackHandler();

    public ZUVModalData? data
    {
        get => _data;
        // Assigning goes through the virtual SetData, so it refills the whole view, derived parts
        // included.
        set => SetData(value);
    }

    /// <summary>Called when the view is destroyed.</summary>
    public OnCloseCallbackHandler? OnCloseCallback { get; set; }

    private DialogNarration Narration => new(ttsParent, ttsAudio, ttsAudioController);
    /// <summary>
    /// Audio data without media counts as no recording.
    /// </summary>
    private ZUVAudioData? Recording => _data?.audioData is { AudioMedia: not null } audio ? audio : null;

    public virtual void SetData(ZUVModalData? data)
    {
        // Stored before anything else because overrides of SetMessage read the message from here
        // and not from their argument. A null record is stored too, but leaves the texts and flags
        // as they were.
        _data = data;
        if (data is null)
            return;
        SetMaster(data.master);
        SetWait(data.wait);
        SetId(data.id);
        SetTitle(data.title);
        SetMessage(data.message);
        if (data.avatarSrc is not null && avatar is not null)
            SetAvatar(avatar, data.avatarSrc);
    }

    public void SetId(int value)
    {
        id = value;
        Object.Name = "Modal_#" + value;
    }

    public void SetTitle(string? value) => title?.Text = value ?? "";

    public virtual void SetMessage(string? value)
    {
    }

    public void SetAvatar(Picture target, Image image) => AvatarContainer.LoadAvatar(_s3Service, target, image);

    public virtual void MessageFullSize() => message?.Rect.Stretch();

    public virtual void SetMaster(bool value) => master = value;

    public virtual bool GetMaster() => master;

    public virtual void SetWait(bool value) => wait = value;

    public virtual bool GetWait() => wait;

    public virtual void CloseItself() => ZUVModalManager.Present?.ClearModalByID(_data);

    public virtual void OnSetVisible(bool visible)
    {
    }

    /// <summary>
    /// Only a recording marked Replace takes the place of speech; with any other option speech is
    /// offered.
    /// </summary>
    public virtual void SetWelcomeAudioOrTTS() =>
        Narration.Choose(Recording?.AudioTTSOption == AudioAndTTSOption.Replace ? Recording : null);

    /// <summary>For when speech is off: offers the recording if there is one.</summary>
    public void SetWelcomeAudio()
    {
        if (Recording is { } recording)
            Narration.OfferRecording(recording);
    }

    public void FallbackEnableTTS() => Narration.OfferSpeech();

    public virtual void RemoveTTS() => Narration.Remove();

    protected override void OnStart()
    {
        base.OnStart();
        Mission.Exited += MissionExitedHandler;
    }

    protected override void OnDestroy()
    {
        // The callback runs first, while the record is still listed with the manager. The manager
        // is told here as well, so that a view destroyed without CloseItself does not stay listed.
        OnCloseCallback?.Invoke();
        ZUVModalManager.Present?.ClearModalByID(_data);
        Mission.Exited -= MissionExitedHandler;
        base.OnDestroy();
    }

    /// <summary>Labels a button, and adds the action and the closing to what it does already.</summary>
    protected void AddAnswer(Button? button, string? label, Action? action)
    {
        // The action is added ahead of the closing, so it is registered to run while the view is
        // still open. Without an action the button only closes.
        if (action is not null)
            button?.Clicked.Listen(action);
        button?.Clicked.Listen(CloseItself);
        button?.Object.FindInChildren<Label>()?.Text = label ?? "";
    }

    /// <summary>
    /// Lets go of the speaker's picture when the mission ends, though the view may live on.
    /// </summary>
    private void MissionExitedHandler() => avatar?.Sprite = null;
}
