namespace Zuv.Game.Foundation;

/// <summary>Marks a record that is stored or exchanged. Its absent lists read as empty, and its times are UTC.</summary>
public interface IModel;
