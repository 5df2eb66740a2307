using System.Text.Json.Serialization;

namespace Zuv.Desktop.Phone;

/// <summary>How a queued upload is stored, worked out when the app is compiled rather than on the frame of the first upload.</summary>
[JsonSerializable(typeof(QueuedUpload))]
internal sealed partial class QueuedUploadContract : JsonSerializerContext;
