namespace Zenvar.Engine.Content;

/// <summary>
/// Finds the <c>content</c> folder: beside a published executable, in the <c>Resources</c> of the Mac application bundle that holds
/// it, or above one that runs from the source tree.
/// </summary>
public static class ContentFolder
{
    public static string Locate() => Locate(AppContext.BaseDirectory);

    internal static string Locate(string programFolder)
    {
        for (var folder = new DirectoryInfo(programFolder); folder is not null; folder = folder.Parent)
        {
            foreach (var content in
                new[] { Path.Combine(folder.FullName, "content"), Path.Combine(folder.FullName, "Resources", "content") })
            {
                if (Directory.Exists(Path.Combine(content, "art")))
                    return content;
            }
        }

        throw new ContentException($"There is no content folder in or above {programFolder}");
    }
}
