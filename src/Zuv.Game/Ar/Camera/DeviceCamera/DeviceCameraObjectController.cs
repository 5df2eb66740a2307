namespace Zuv.Game.Ar;

/// <summary>A camera view with a front and a rear camera. Its own steps are those of the views built on it.</summary>
public class DeviceCameraObjectController : Component;
