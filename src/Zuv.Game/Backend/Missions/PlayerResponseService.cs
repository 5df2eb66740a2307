namespace Zuv.Game.Services;

/// <summary>Has no operations: players' answers travel with the statistics.</summary>
public interface IPlayerResponseService : IService;

/// <inheritdoc cref="IPlayerResponseService"/>
public sealed class PlayerResponseService : IPlayerResponseService;
