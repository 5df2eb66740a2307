using System.Globalization;

namespace Zuv.Game.Foundation;

/// <summary>Where the player's photo answers lie: one PNG for each challenge, named by its id.</summary>
public static class PhotoAnswers
{
    public static string Folder => Path.Combine(Runtime.DataFolder, "ImageResponse");

    public static string PathOf(int challengeId) => Path.Combine(Folder, challengeId.ToString(CultureInfo.InvariantCulture));

    /// <summary>For when the player changes, so that the next one can neither see nor upload them.</summary>
    public static void DeleteAll()
    {
        try
        {
            if (Directory.Exists(Folder))
                Directory.Delete(Folder, recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The photo answers could not be deleted: {exception.Message}");
        }
    }
}
