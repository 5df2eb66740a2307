/*
 * Turns the pictures of one trigger into an image library and hands it to the tracker. Init stores
 * the trigger and the callback, then runs LoadImageData, which fetches the textures and goes on to
 * LoadImagesIntoLibrary. Once the tracker is enabled there, its changes reach
 * OnTrackedImagesChanged, which calls ImageFound. The component must have woken before Init, since
 * OnWake resolves the service and registers the singleton.
 */
using System.Collections;

namespace Zuv.Game.Ar;

/// <summary>In the tracked-image scene: loads the trigger label's pictures into a new library and reports each one found.</summary>
public sealed class ARFrameworkIRController : Component
{
    private const float ImageWidth = 1;

    private static ARFrameworkIRController? _singleton;

    public List<DynamicReferenceImageLoader.ImageData> ImageData = [];
    public TriggerResponse? groupViewModel;
    public Action? ImageFound;
    public ArImageTracker? trackedImageManager;
    public ArSession? session;

    private IS3Service? _s3Service;

    public static ARFrameworkIRController? Singleton
    {
        get => _singleton.OrNull();
        // A first controller that still exists keeps its place; one that is gone can be replaced.
        set
        {
            if (_singleton.Exists() && _singleton != value)
                Log.Warning("Only one ARFrameworkIRController is allowed; the first one stays.");
            else
                _singleton = value;
        }
    }

    public static void Init(TriggerResponse gvm, Action? OnCompleted, Action? ImageFoundHandler)
    {
        if (Singleton is not { } controller)
        {
            Log.Error("The ARFrameworkIRController does not exist.");
            return;
        }

        controller.groupViewModel = gvm;
        controller.ImageFound = ImageFoundHandler;
        controller.Run(controller.LoadImageData(gvm, OnCompleted));
    }

    /// <summary>
    /// Fetches one picture at a time. A failed one is logged and left out while the others go on:
    /// of three pictures with one failure, two reach the library. Without a label the list is
    /// empty, yet the library step still runs.
    /// </summary>
    public IEnumerator LoadImageData(TriggerResponse trigger, Action? OnCompleted)
    {
        var allLoaded = true;
        List<DynamicReferenceImageLoader.ImageData> loaded = [];
        foreach (var picture in trigger.IrLabel?.ARImages.Select(static entry => entry.ARImage) ?? [])
        {
            var load = _s3Service!.FetchAssetAsTexture(picture);
            yield return Wait.Until(() => load.IsCompleted);
            if (load.IsCompletedSuccessfully)
            {
                yield return Wait.EndOfFrame;
                loaded.Add(new DynamicReferenceImageLoader.ImageData
                {
                    m_Texture = load.Result,
                    m_Name = picture?.Filename ?? picture?.Key ?? "",
                    m_Width = ImageWidth,
                });
            }
            else
            {
                Log.Error($"{nameof(ARFrameworkIRController)}: the image data failed to load for the model {trigger.IrModel?.Name} image key: {picture?.Key}");
                allLoaded = false;
            }
        }

        ImageData = loaded;
        Run(LoadImagesIntoLibrary(loaded, OnCompleted));
        if (!allLoaded)
            Log.Error($"{nameof(ARFrameworkIRController)}: not all images loaded.");
    }

    /// <summary>
    /// OnCompleted runs last, after the tracker has its library and is enabled; it is not called
    /// when the method stops early.
    /// </summary>
    public IEnumerator LoadImagesIntoLibrary(List<DynamicReferenceImageLoader.ImageData> imageDataToLoad, Action? OnCompleted)
    {
        var library = new ImageLibrary();
        if (!library.IsMutable || trackedImageManager is null)
        {
            Log.Error($"{nameof(ARFrameworkIRController)}: the reference library is not mutable.");
            yield break;
        }

        // Pictures are added one after another, and the tracker gets the library once the last job
        // has ended, whether or not the jobs succeeded.
        foreach (var image in imageDataToLoad)
        {
            yield return Wait.EndOfFrame;
            image.jobState = library.Add(image.m_Texture!, image.m_Name, image.m_Width);
            yield return Wait.Until(() => image.jobState.IsCompleted);
            yield return Wait.EndOfFrame;
        }

        trackedImageManager.Library = library;
        yield return Wait.EndOfFrame;
        trackedImageManager.Enabled = true;
        OnCompleted?.Invoke();
    }

    public IEnumerator ResetARSession()
    {
        if (session is not null)
        {
            session.Enabled = false;
            session.Reset();
        }

        // The provider is restarted only after the session state reads Ready or SessionTracking,
        // which can take several frames.
        yield return Wait.Until(static () => ArSession.State is ArState.Ready or ArState.SessionTracking);
        ArSession.RestartProvider();
    }

    public void OnTrackedImagesChanged(ArChanges<TrackedImage> eventArgs)
    {
        // Updated images are ignored. A batch with two added ones calls ImageFound twice, and the
        // scanner's SetIRSuccess drops the second call.
        foreach (var _ in eventArgs.Added)
            ImageFound?.Invoke();
    }

    protected override void OnWake()
    {
        _s3Service = App.Instance.Resolve<IS3Service>();
        Singleton = this;
    }

    protected override void OnEnable() => trackedImageManager?.Changed += OnTrackedImagesChanged;

    protected override void OnDisable() => trackedImageManager?.Changed -= OnTrackedImagesChanged;
}
