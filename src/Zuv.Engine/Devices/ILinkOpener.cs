namespace Zuv.Engine.Devices;

/// <summary>The phone's browser.</summary>
public interface ILinkOpener
{
    /// <summary>Opens an http or https address; any other is refused with a log line.</summary>
    bool Open(string address);
}
