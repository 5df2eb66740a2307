using System.Collections;

namespace Zuv.Game.Foundation;

/// <summary>A table of assets by id, name and file name. Every look-up takes the first match.</summary>
public sealed class ZUVAssetManager : Component
{
    public Asset[]? Assets;

    public static bool ReapplyShader(SceneObject obj) => obj.Add<ShaderSwap>().Swapped;

    public static IEnumerator SetTexture(Material mat, Texture? texture)
    {
        yield return Wait.EndOfFrame;
        mat.Set("_BaseMap", texture);
    }

    public Asset GetAsset(int pk) => Find(asset => asset.pk == pk) ?? default;

    public Asset GetAsset(string filename) => Find(asset => asset.name == filename || asset.File == filename) ?? default;

    public string? GetAssetName(string filename) => Find(asset => asset.File == filename)?.name;

    public int GetAssetPk(string filename) => Find(asset => asset.File == filename)?.pk ?? -1;

    public string? GetAssetFile(string name) => Find(asset => asset.name == name)?.File;

    public string? GetAssetFile(int pk) => Find(asset => asset.pk == pk)?.File;

    /// <summary>There is nothing to prepare: characters come with their missions.</summary>
    public void InitCharacterList()
    {
    }

    private Asset? Find(Func<Asset, bool> matches) => Assets?.Where(matches).Cast<Asset?>().FirstOrDefault();
}

/// <summary>An asset and its file on each platform.</summary>
public readonly record struct Asset(int pk, string? name, string? androidFilename, string? iosFilename)
{
    public string? File => Runtime.FindDevice<IDeviceInfo>()?.Platform == "iOS" ? iosFilename : androidFilename;
}
