namespace Zuv.Engine.Devices;

/// <summary>One request for the upload worker.</summary>
public sealed record Upload
{
    /// <summary>Joins a header's name to its value.</summary>
    public const string HeaderSeparator = "||";

    public required string WorkerName { get; init; }
    public ExistingWorkPolicy Policy { get; init; } = ExistingWorkPolicy.APPEND;
    public NetworkType Network { get; init; }
    public required string Method { get; init; }
    /// <summary>A server's address, or a path that is sent to the base address of the run that sends it.</summary>
    public required string Url { get; init; }
    public string[] Headers { get; init; } = [];

    /// <summary>The body, or with an image the text part of the form.</summary>
    public string? Body { get; init; }

    /// <summary>A PNG file to send as the form part "image". The worker takes the file over, and deletes it when done.</summary>
    public string? ImagePath { get; init; }

    /// <summary>The name under which the body travels beside an image.</summary>
    public string? BodyPartName { get; init; }

    /// <summary>Above 0, the request is sent again every so many minutes.</summary>
    public int RepeatMinutes { get; init; }

    /// <summary>How much earlier a repeat may be sent.</summary>
    public int FlexMinutes { get; init; }

    /// <summary>Whether the address leads to an HTTP server, as it stands.</summary>
    public static bool IsServerAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && uri.Host.Length > 0;
}

/// <summary>How new work joins the work that is queued under the same name.</summary>
public enum ExistingWorkPolicy
{
    REPLACE,
    KEEP,
    APPEND,
}

/// <summary>The network that a piece of work waits for: any, or an unmetered one.</summary>
public enum NetworkType
{
    CONNECTED,
    WIFI,
}
