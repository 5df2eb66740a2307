namespace Zuv.Game.Foundation;

/// <summary>The base of every service interface.</summary>
public interface IService;
