using System.Text.Json.Serialization;

namespace Zuv.Game.Backend;

/// <summary>
/// How each body is read and written, worked out when the game is compiled: worked out by reflection, the first request
/// of each kind held up its frame.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AsyncImagePlayerResponseModel))]
[JsonSerializable(typeof(AsyncTextPlayerResponseModel))]
[JsonSerializable(typeof(ChallengeStatsModel))]
[JsonSerializable(typeof(MissionChallengeModel))]
[JsonSerializable(typeof(MissionStatsModel))]
[JsonSerializable(typeof(ProfileRequestModel))]
[JsonSerializable(typeof(SessionModel))]
[JsonSerializable(typeof(TextPlayerResponseModel))]
[JsonSerializable(typeof(ZUViOSStatRequest))]
internal sealed partial class BodyContracts : JsonSerializerContext;
