using System.Collections.Concurrent;
using System.Text.Json.Serialization;

namespace Zuv.Engine.Content;

/// <summary>How the preferences file is read and written, worked out when the engine is compiled, not by reflection in a frame.</summary>
[JsonSerializable(typeof(ConcurrentDictionary<string, string>))]
internal sealed partial class PreferencesContracts : JsonSerializerContext;
