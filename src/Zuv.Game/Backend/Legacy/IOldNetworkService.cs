namespace Zuv.Game.Services;

/// <summary>The client of the back end's older REST interface.</summary>
public interface IOldNetworkService : IService
{
    NetworkConfig Config { get; set; }

    Task<bool> CanConnectAsync();
}
