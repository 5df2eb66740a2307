using System.Globalization;

namespace Zuv.Desktop.Phone;

/// <summary>A recent Android phone.</summary>
public sealed class SimulatedDeviceInfo : IDeviceInfo
{
    private static readonly int[] Levels = [34, 30, 29, 20];

    public string AppVersion => Phone.AppVersion.Text;
    public string Platform => "Android";
    public int OsLevel { get; set; } = Levels[0];
    public bool IsDevelopmentBuild { get; set; }
    public int SystemMemoryMB { get; set; } = 6144;
    public string SystemLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName is { Length: 2 } name and not "iv" ? name : "en";
    public string GraphicsInterface => "OpenGL";
    public string GraphicsVersion => "OpenGL ES 3.2";

    internal PhoneSwitch LevelSwitch() =>
        new("os", "System level", [.. Levels.Select(level => level.ToString(CultureInfo.InvariantCulture))],
            () => Math.Max(0, Array.IndexOf(Levels, OsLevel)), index => OsLevel = Levels[index])
        {
            IsRare = true,
        };
}
