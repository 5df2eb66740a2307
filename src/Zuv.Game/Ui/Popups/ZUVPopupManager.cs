/*
 * Opens popups from templates and keeps them as a stack, where an item's position in the list is
 * its id. CreatePopup spawns an instance, hands it its close callback, and lets AddPopup parent it
 * to a background panel, made on first need, and push it. Removal by object or by template looks
 * up the index and goes through RemovePopupViaID, which runs the popup's close step before hiding
 * and destroying it. Queries read the list through Open, which first drops destroyed entries.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Zuv.Game.Ui;

/// <summary>The stack of a scene's open popups; the last is the newest.</summary>
public sealed class ZUVPopupManager : Component
{
    public const string BackgroundPanelName = "PopupBackgroundPanel";

    private const float HideSeconds = 2;

    private static ZUVPopupManager? popupPanel;

    // What a template carries is learnt from the first of its instances that is pushed, as building one only to look could
    // rewire the scene's fields.
    private static readonly ConditionalWeakTable<Template, Type> TemplateKinds = [];

    public Template? uiBackgroundPanelTemplate;
    public SceneObject? targetTransform;
    public Popup popupGroup = new();

    private readonly List<PopupItem> popupList = [];
    private SceneObject? uiBackgroundPanel;

    public static ZUVPopupManager? Instance => Stage.Single(ref popupPanel);
    public static ZUVPopupManager? instance => Instance;

    /// <summary>A popup that was destroyed without leaving the stack would block the back button, and is dropped here.</summary>
    private List<PopupItem> Open
    {
        get
        {
            // Ids shift when a lower entry goes: in [A, B, C], once A has been destroyed
            // elsewhere, the next read moves C from 2 to 1. Don't hold an id across removals.
            popupList.RemoveAll(static item => !item._popup.Exists());
            return popupList;
        }
    }

    /// <summary>Hides the popup, and destroys it once that has played.</summary>
    public static void DestroyPopup(SceneObject? popup)
    {
        UIAnimator.Switch(popup, false);
        popup.OrNull()?.Destroy(HideSeconds);
    }

    public SceneObject? CreatePopup(Template? template, PopupBase.OnCloseCallbackHandler? callback = null)
    {
        if (CreatePopupInstance(template) is not { } popup)
            return null;
        // The close callback and the guest texts are in place before AddPopup activates the popup
        // and pushes it.
        CheckPopup(popup, template, callback);
        AddPopup(popup, template);
        return popup;
    }

    /// <summary>
    /// Null can also mean that the popup was opened but carries no T; it is then on the stack all
    /// the same.
    /// </summary>
    public T? CreatePopup<T>(Template? template, PopupBase.OnCloseCallbackHandler? callback = null) where T : class =>
        CreatePopup(template, callback)?.Get<T>();

    public SceneObject? CreatePopupInstance(Template? template)
    {
        if (template is null)
        {
            Log.Error("The popup template is not set.");
            return null;
        }

        var popup = Stage.Spawn(template).OrNull();
        if (popup is null)
            Log.Error("ZUVPopupManager.CreatePopup error could not create popup");
        return popup;
    }

    public void CheckPopup(SceneObject popup, Template? template, PopupBase.OnCloseCallbackHandler? callback)
    {
        if (template == popupGroup.GuestPopup)
            popup.Get<UI_SystemMessage>()?.SetData(Translations.Get("Title/GUEST_AGENTS"), Translations.Get("Message/GUEST_INFO"));
        // A null callback is assigned too, and so clears one that the popup already carried.
        popup.Get<PopupBase>()?.OnCloseCallback = callback;
    }

    /// <summary>Pushes the popup and gives its index, or -1.</summary>
    public int AddPopup(SceneObject? popup, Template? template)
    {
        if (!popup.Exists() || template is null)
        {
            Log.Error("A popup or its template is missing.");
            return -1;
        }

        InitBackground();
        popup.Active = true;
        // Without a target or a panel template there is no background, and the popup stays where
        // it was spawned.
        if (uiBackgroundPanel.Exists())
            popup.SetParent(uiBackgroundPanel, keepWorldPose: false);
        Fill(popup);
        BringToFront(popup.Transform);

        Learn(template, popup);
        var item = new PopupItem(popup, template);
        // Equality looks at the object alone. A second push, even with another template, brings
        // the popup to the front but keeps its old index and template.
        if (Open.Contains(item))
            Log.Warning("Popup is already added.");
        else
            popupList.Add(item);
        return popupList.IndexOf(item);
    }

    public void InitBackground()
    {
        if (uiBackgroundPanel.Exists() || !targetTransform.Exists() || uiBackgroundPanelTemplate is null)
            return;
        uiBackgroundPanel = Stage.Spawn(uiBackgroundPanelTemplate, targetTransform);
        uiBackgroundPanel.Name = BackgroundPanelName;
        SetVisibility(false);
        Fill(uiBackgroundPanel);
    }

    /// <summary>
    /// Only the picture is switched, as the panel is the popups' parent and deactivating it would
    /// hide them too.
    /// </summary>
    public void SetVisibility(bool visible) => uiBackgroundPanel.OrNull()?.Get<Picture>()?.Enabled = visible;

    public void BringToFront(Transform transform) => transform.Object.BringToFront();

    public bool RemovePopupViaID(int id)
    {
        // An id out of range gives null here, so the -1 that GetMostRecentPopupID returns for an
        // empty stack ends in the warning.
        if (Open.ElementAtOrDefault(id)?._popup is not { } popup)
        {
            Log.Warning("RemovePopupViaID popup not found id:" + id);
            return false;
        }

        // The entry leaves the list before OnClose runs. If the callback, or later the popup's own
        // destruction step, calls RemovePopup for this object, it finds nothing, and the close
        // step does not run twice.
        popupList.RemoveAt(id);
        popup.Get<PopupBase>()?.OnClose();
        DestroyPopup(popup);
        return true;
    }

    public void RemovePopup(SceneObject? popup)
    {
        // The probe needs no template, as equality ignores it. A popup that is not on the stack is
        // passed over without a warning, which is normal when one is destroyed after its removal.
        if (Open.IndexOf(new PopupItem(popup)) is >= 0 and var index)
            RemovePopupViaID(index);
    }

    public void RemovePopupViaTemplate(Template template)
    {
        // The search starts at the bottom, so of two popups from one template the older is
        // removed.
        if (Open.FindIndex(item => item._template == template) is >= 0 and var index)
            RemovePopupViaID(index);
        else
            Log.Warning("This template is not in the popup manager: " + template.Build().Name);
    }

    /// <summary>Runs no popup's close step.</summary>
    public void RemoveAllPopup()
    {
        // The stack is emptied before anything is destroyed, so a RemovePopup call made meanwhile
        // finds no entry and cannot reach OnClose.
        var all = popupList.ToList();
        popupList.Clear();
        all.ForEach(item => item.Destroy());
    }

    public int GetMostRecentPopupID() => Open.Count - 1;

    public PopupItem? GetPopupItem(int id)
    {
        var item = Open.ElementAtOrDefault(id);
        if (item is null)
            Log.Warning("The popupId doesnt exist in the popupManager");
        return item;
    }

    public bool isTherePopup() => Open.Count > 0;

    public bool isThereActivePopup() => Open.Exists(static item => item._popup!.Active);

    /// <summary>Judged by the template that the popup came from, not by what its instance carries now.</summary>
    public bool isTherePopupType<T>() => Open.Exists(static item => IsOfKind<T>(item));

    public bool isTherePopupTypeActive<T>() => Open.Exists(static item => item._popup!.IsLive && IsOfKind<T>(item));

    private static void Learn(Template template, SceneObject popup)
    {
        // The first type learnt for a template stays. A popup without a PopupBase teaches nothing,
        // and its template matches no type.
        if (popup.Get<PopupBase>() is { } kind)
            TemplateKinds.TryAdd(template, kind.GetType());
    }

    private static bool IsOfKind<T>(PopupItem item)
    {
        if (item._template is null)
            return false;
        Learn(item._template, item._popup!);
        // Base types and interfaces match as well: a template learnt as UI_SystemMessage also
        // answers to PopupBase and IPopup.
        return TemplateKinds.TryGetValue(item._template, out var kind) && kind.IsAssignableTo(typeof(T));
    }

    /// <summary>Has no effect: the map's camera follows the challenge events instead.</summary>
    public void LockCamera()
    {
    }

    /// <inheritdoc cref="LockCamera"/>
    public void UnlockCamera()
    {
    }

    public void ShowSettingsScreen() => CreatePopup(popupGroup.SettingsPopup);

    public SceneObject? ShowImageAttributionListScreen() => CreatePopup(popupGroup.ImageAttrListPopup);

    public SceneObject? ShowPreviewMode() => CreatePopup(popupGroup.PreviewModePopup);

    public IRScanner? ShowImageScanner()
    {
        var popup = CreatePopup(popupGroup.TalvorImageScannerPopup);
        UIAnimator.Switch(popup, true);
        return popup?.Get<IRScanner>();
    }

    public IRChallenge? ShowARFrameworkImageScanner() => CreatePopup<IRChallenge>(popupGroup.ARFrameworkImageScannerPopup);

    public IEnumerator WaitUntilTimePopupDelegate(PopupBase? popup, float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        // The popup may be destroyed during the wait; the action is then dropped as well.
        if (!popup.Exists())
            yield break;
        popup.Object.Active = true;
        action?.Invoke();
    }

    // Popups that end with the scene are not being closed by anyone.
    protected override void OnDestroy() => popupList.Clear();

    private static void Fill(SceneObject popup)
    {
        popup.Transform.LocalScale = Vector3.One;
        // Stretching needs a UiRect; with any other transform only the scale has been reset.
        if (popup.Transform is not UiRect rect)
        {
            Log.Error($"The popup '{popup.Name}' has no rectangle layout.");
            return;
        }

        rect.Pivot = new Vector2(0.5f);
        rect.Stretch();
    }
}
