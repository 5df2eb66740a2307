namespace Zuv.Game.Map;

/// <summary>Removes what only newer phones can show, on phones older than the eleventh system version.</summary>
public sealed class AndroidVersionManager : Component
{
    private const int Android11 = 30;

    public List<SceneObject> BelowAndroid11 = [];
    public List<SceneObject> AboveAndroid11 = [];

    protected override void OnWake()
    {
        if (SystemInfo.getSDKInt() >= Android11)
            return;
        for (var i = BelowAndroid11.Count - 1; i >= 0; i--)
            BelowAndroid11[i].Destroy();
    }
}
