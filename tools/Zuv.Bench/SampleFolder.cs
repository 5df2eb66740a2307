namespace Zuv.Bench;

/// <summary>A folder for the local server, made of the samples' own folders and what a scenario adds to them.</summary>
internal static class SampleFolder
{
    public static string Samples => Path.Combine(AppContext.BaseDirectory, "samples");

    /// <summary>A new folder with the samples, but for their missions, which the scenario writes.</summary>
    public static string Create()
    {
        var folder = Directory.CreateTempSubdirectory("zuvarin-bench-missions-").FullName;
        Mirror(Samples, folder, except: ["missions", "media"]);
        Mirror(Path.Combine(Samples, "media"), Directory.CreateDirectory(Path.Combine(folder, "media")).FullName, except: []);
        Directory.CreateDirectory(Path.Combine(folder, "missions"));
        return folder;
    }

    /// <summary>The links go first, so that what they point to stays.</summary>
    public static void Remove(string folder)
    {
        foreach (var each in (string[])[Path.Combine(folder, "media"), folder])
        {
            foreach (var link in Directory.EnumerateDirectories(each))
            {
                if (new DirectoryInfo(link).LinkTarget is not null)
                    Directory.Delete(link);
            }
        }

        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Links each folder of one folder into another, and copies each file.</summary>
    private static void Mirror(string from, string into, string[] except)
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(from).Where(each => !except.Contains(Path.GetFileName(each))))
        {
            var target = Path.Combine(into, Path.GetFileName(entry));
            if (Directory.Exists(entry))
                Directory.CreateSymbolicLink(target, entry);
            else
                File.Copy(entry, target);
        }
    }
}
