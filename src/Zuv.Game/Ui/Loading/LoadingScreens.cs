/*
 * Lets any code switch two loading screens through static properties, which act on the first
 * instance to wake. Without an instance, or with its screen unset, reading gives false and writing
 * does nothing.
 */
namespace Zuv.Game.Ui;

/// <summary>The switches of a scene's two loading screens.</summary>
public sealed class LoadingScreens : Component
{
    private static LoadingScreens? singleton;

    public UIAnimator? MainLoadingScreen;
    public UIAnimator? MissionLoadingScreen;

    public static bool MainOn
    {
        get => singleton.OrNull()?.MainLoadingScreen?.On ?? false;
        set => singleton.OrNull()?.MainLoadingScreen?.On = value;
    }

    public static bool MissionOn
    {
        get => singleton.OrNull()?.MissionLoadingScreen?.On ?? false;
        set => singleton.OrNull()?.MissionLoadingScreen?.On = value;
    }

    protected override void OnWake()
    {
        if (singleton.Exists())
            Log.Error($"Only one LoadingScreens should exist. {Object.Name} is a duplicate.");
        else
            singleton = this;
    }
}
