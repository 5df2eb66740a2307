using System.Text.Json.Serialization;

namespace Zuv.Game.Services;

/// <summary>
/// How an outline is read, worked out when the game is compiled rather than in the frame of the first scene that looks
/// for the player's region.
/// </summary>
[JsonSerializable(typeof(RegionRoot))]
internal sealed partial class RegionContracts : JsonSerializerContext;
