namespace Zenvar.Engine.Content;

/// <summary>Finds the <c>content</c> folder: beside a published executable, or above one that runs from the source tree.</summary>
public static class ContentFolder
{
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "art")))
                return content;
        }

        throw new ContentException($"There is no content folder in or above {AppContext.BaseDirectory}");
    }
}
