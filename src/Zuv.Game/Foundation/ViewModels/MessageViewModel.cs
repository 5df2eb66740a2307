namespace Zuv.Game.Foundation;

/// <summary>A message to the player.</summary>
public class MessageViewModel : ViewModel;
