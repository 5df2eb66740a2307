namespace Zuv.Game.Ar;

/// <summary>The scanner that knows trigger pictures by the on-device model.</summary>
public class IRScanner : PopupBase;
