namespace Zuv.Desktop.Phone;

/// <summary>The app's version, whose one source is the project file.</summary>
public static class AppVersion
{
    private static readonly Version Number = typeof(AppVersion).Assembly.GetName().Version!;

    public static int Build => Number.Revision;

    /// <summary>As the phone reports it.</summary>
    public static string Text => Number.ToString(3);

    /// <summary>As the "version" resource holds it.</summary>
    public static string Resource => Number.ToString(4).Replace('.', ',');
}
