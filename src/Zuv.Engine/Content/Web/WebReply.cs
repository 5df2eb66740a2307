using System.Text;

namespace Zuv.Engine.Content;

/// <summary>How a request ended. The status is 0 when no whole answer came; the error never quotes the address.</summary>
public sealed record WebReply(int Status, byte[] Bytes, string? Error)
{
    public bool Succeeded => Error is null;
    public bool IsConnectionError => Status == 0;

    /// <summary>The server answered, with an error status.</summary>
    public bool IsProtocolError => !Succeeded && !IsConnectionError;

    public string Text => Encoding.UTF8.GetString(Bytes);
}
