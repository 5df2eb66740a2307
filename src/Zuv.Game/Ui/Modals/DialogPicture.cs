namespace Zuv.Game.Ui;

/// <summary>Fetches the picture of a view that may be filled again before it arrives.</summary>
internal sealed class DialogPicture
{
    private int _request;

    /// <summary>Makes whatever is still on its way stale.</summary>
    public void Forget() => _request++;

    /// <summary>
    /// Calls back with the picture, or with none if it cannot be had; but not at all once it is stale. It is reduced to cover
    /// the picture that shows it, where that is named.
    /// </summary>
    public async Task Load(IS3Service store, Image source, Component view, Action<Sprite?> arrived, Picture? shownIn = null)
    {
        var request = ++_request;
        Sprite? sprite = null;
        try
        {
            sprite = new Sprite(await store.FetchAssetAsTexture(source, PictureDecoder.Covering(shownIn)));
        }
        catch (Exception exception)
        {
            Log.Error("Failed to load image: " + exception.Message);
        }

        if (request == _request && view.Exists())
            arrived(sprite);
    }
}
