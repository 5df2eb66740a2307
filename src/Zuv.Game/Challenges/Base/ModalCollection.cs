namespace Zuv.Game.Challenges;

/// <summary>Builds the dialogs of the challenge screens.</summary>
public class ModalCollection : Component;
