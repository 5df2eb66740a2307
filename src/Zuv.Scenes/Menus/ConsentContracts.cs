using System.Text.Json.Serialization;

namespace Zuv.Scenes.Menus;

/// <summary>How the bundled versions of the terms are read, worked out when the game is compiled.</summary>
[JsonSerializable(typeof(PolicyVersion))]
internal sealed partial class ConsentContracts : JsonSerializerContext;
