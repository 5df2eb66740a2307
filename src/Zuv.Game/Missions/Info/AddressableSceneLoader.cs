/*
 * Downloads the content under Label, then has MultiSceneManager load the scene of the same label.
 * Unloading goes through that manager too, followed by a delayed clearing of the cache and memory.
 * Label therefore has to stay the same from download to clearing.
 */
using System.Collections;
using System.Globalization;

namespace Zuv.Game.Missions;

/// <summary>Downloads a labelled content scene with a progress text, loads it over the current scene, and later frees it.</summary>
public sealed class AddressableSceneLoader : Component
{
    public const float ClearDelaySeconds = 5;

    public string Label = "";
    public Label? PercentComplete;
    public Button? DownloadButton;
    public Button? PlayButton;
    public ContentHandle<bool>? DownloadProgressHandle;

    public void InitializeAddressableSceneLoad() => DownloadAndLoadAddressableScene().Forget();

    public async Task DownloadAndLoadAddressableScene()
    {
        var handle = DownloadProgressHandle = ContentCatalogue.Download(Label);
        PercentComplete?.Text = (handle.Progress * 100).ToString(Translations.Culture) + "% Complete";
        // Progress is polled every 0.1 seconds; the handle's task is awaited afterwards, because
        // the failure check needs the finished result.
        while (handle.Progress < 1)
            await Clock.Delay(0.1f);
        await handle.Task;
        // A failed download throws here, so the scene load below is not attempted.
        if (handle.Failed)
            throw handle.Error!;
        LoadAddressableScene();
    }

    public void LoadAddressableScene() => MultiSceneManager.Singleton?.LoadAddressableScene(Label);

    public void UnloadAddressableScene()
    {
        MultiSceneManager.Singleton?.UnloadAddressableScene();
        Run(ClearDependencies());
    }

    /// <summary>
    /// Waits 5 seconds after the unload is requested before clearing the label's cache. Unused
    /// assets are released and a collection suggested only after that, once the cache no longer
    /// holds the content.
    /// </summary>
    public IEnumerator ClearDependencies()
    {
        yield return Wait.Seconds(ClearDelaySeconds);
        ContentCatalogue.ClearCache(Label);
        Memory.ReleaseUnusedAssets();
        Memory.SuggestCollection();
    }
}
