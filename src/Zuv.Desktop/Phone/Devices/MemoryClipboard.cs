namespace Zuv.Desktop.Phone;

/// <summary>A clipboard that is shared with no other program.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
