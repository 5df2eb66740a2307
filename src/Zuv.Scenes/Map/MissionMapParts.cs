namespace Zuv.Scenes.Map;

/// <summary>The components of one mission map, made first so that the views can wire them to each other.</summary>
public sealed class MissionMapParts
{
    public ZUVMap Map { get; } = new();
    public UIMapView View { get; } = new();
    public ZUVMapMarkerManager Markers { get; } = new();
    public ZUVChallengeRevealer Revealer { get; } = new();
    public DirectionFinder Finder { get; } = new();
    public UnfoundChallengeTracker Tracker { get; } = new();
    public MapTouchCamera Camera { get; } = new();
    public TouchGestures Gestures { get; } = new();
    public UI_MapOverlay Overlay { get; } = new();
    public UI_SideMenu SideMenu { get; } = new();
    public MissionMapInfoList Legend { get; } = new();
    public AgentHelper Helper { get; } = new();
    public AgentInfoController HelperInfo { get; } = new();
    public RevealChallengeSet RevealSet { get; } = new();
}
