/*
 * Gives the tutorial pages their shared frame: a title, a layout switch and the field agent's
 * picture. OnWake fetches the services that OnStart needs for the picture, so a page that
 * overrides OnStart must call the base method to get it.
 */
namespace Zuv.Game.Map;

/// <summary>A page of the map's tutorial, which writes its own hints and shows the mission's field agent.</summary>
public class MissionSiteTutorial : Component
{
    public MissionSiteTutorialSharedHUD? hud;
    public MissionSiteTutorialSharedHUD? agent;
    public Button? closeButton;

    private IS3Service _s3Service = null!;
    private IMissionService _missionService = null!;

    /// <summary>
    /// The agent's frame is not hidden with the HUD; it changes to its other layout.
    /// </summary>
    public void EnableHud(bool active)
    {
        hud.OrNull()?.Object.Active = active;
        agent?.ShowBelowHUD(active);
    }

    /// <summary>Writes a term's translation where the page has the text.</summary>
    protected static void Write(Label? label, string term) => label?.Text = Translations.Get(term);

    protected override void OnWake()
    {
        _s3Service = App.Instance.Resolve<IS3Service>();
        _missionService = App.Instance.Resolve<IMissionService>();
        hud?.SetTitle(Translations.Get("Title/NAVIGATION_HINT_TITLE"));
        EnableHud(false);
    }

    protected override void OnStart() => LoadAgent();

    /// <summary>
    /// Nobody awaits this method, so a failure has to be caught here; it costs the picture and a
    /// warning, not the page.
    /// </summary>
    private async void LoadAgent()
    {
        // Without a frame, a mission or a head image there is nothing to load.
        if (agent is null || _missionService.CurrentMission?.FieldAgent?.headImage is not { } head)
            return;
        try
        {
            if (agent.avatarWithHUD is { } withHud)
                await _s3Service.LoadAssetAsImage(head, withHud);
            if (agent.avatarWithoutHUD is { } withoutHud && withoutHud.Exists())
                await _s3Service.LoadAssetAsImage(head, withoutHud);
        }
        catch (Exception failure)
        {
            Log.Warning("The tutorial could not show the field agent: " + failure.Message);
        }
    }
}
