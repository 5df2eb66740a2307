namespace Zuv.Engine.Devices;

/// <summary>What the phone says of itself and of the installed app.</summary>
public interface IDeviceInfo
{
    /// <summary>Such as "1.5.0".</summary>
    string AppVersion { get; }

    /// <summary>Such as "Android".</summary>
    string Platform { get; }

    /// <summary>The system's API level.</summary>
    int OsLevel { get; }

    bool IsDevelopmentBuild { get; }

    /// <summary>The phone's working memory, in megabytes.</summary>
    int SystemMemoryMB => 4096;

    /// <summary>Two letters, such as "fr".</summary>
    string SystemLanguage { get; }

    /// <summary>Such as "OpenGL" or "Vulkan".</summary>
    string GraphicsInterface { get; }

    /// <summary>Such as "OpenGL ES 3.2".</summary>
    string GraphicsVersion { get; }
}
