/*
 * Builds small folder trees under a temporary root and checks which folder ContentFolder.Locate
 * picks for a program's folder, or that it throws.
 */
using Zenvar.Engine.Content;

namespace Zenvar.Engine.Tests.Content;

public sealed class ContentFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zenvar-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The content lies in turn inside the program's folder, in a sibling folder within a Mac
    /// bundle, and four levels above a build's output.
    /// </summary>
    [Theory]
    [InlineData("game", "game/content")]
    [InlineData("Zenvar.app/Contents/MacOS", "Zenvar.app/Contents/Resources/content")]
    [InlineData("artifacts/bin/Zenvar.Desktop/release", "content")]
    public void The_content_is_found_where_each_kind_of_build_keeps_it(string program, string content)
    {
        Directory.CreateDirectory(Path.Combine(folder, program));
        // The art folder is what marks the content; without it Locate throws, as the next test
        // shows.
        Directory.CreateDirectory(Path.Combine(folder, content, "art"));

        Assert.Equal(Path.Combine(folder, content), ContentFolder.Locate(Path.Combine(folder, program)));
    }

    [Fact]
    public void A_folder_without_art_is_not_the_content()
    {
        Directory.CreateDirectory(Path.Combine(folder, "game", "content"));

        Assert.Throws<ContentException>(() => ContentFolder.Locate(Path.Combine(folder, "game")));
    }
}
