using SkiaSharp;
using Zenvar.Engine.Text;

namespace Zenvar.Engine.Tests.Text;

public sealed class SystemFontsTests
{
    /// <summary>Each system's face for Korean: every other family that it lists draws Japanese.</summary>
    public static TheoryData<DesktopSystem, string> KoreanFaces => new()
    {
        { DesktopSystem.Windows, "Malgun Gothic" },
        { DesktopSystem.MacOS, "Apple SD Gothic Neo" },
        { DesktopSystem.Linux, "Noto Sans CJK KR" },
    };

    /// <summary>
    /// A language's own script comes first, so that characters shared by both are drawn as its readers write them; every language but
    /// Korean takes the Japanese faces first, and both lists hold the same faces.
    /// </summary>
    [Theory]
    [MemberData(nameof(KoreanFaces))]
    public void Each_language_takes_its_own_script_first(DesktopSystem system, string korean)
    {
        var (japanese, hangul) = (SystemFonts.Families(system, "ja"), SystemFonts.Families(system, "ko"));
        Assert.Equal(korean, hangul[0]);
        Assert.Equal(korean, japanese[^1]);
        Assert.Equal(japanese.SkipLast(1), hangul.Skip(1));
        Assert.All(["en", "de", "ru", "uk", "zh", ""], language => Assert.Equal(japanese, SystemFonts.Families(system, language)));
    }

    /// <summary>Linux finds them by name through its font configuration, which answers with a stand-in for a name it lacks.</summary>
    [Fact]
    public void The_names_chosen_on_Linux_are_those_of_its_fonts()
    {
        foreach (var family in SystemFonts.Families(DesktopSystem.Linux, "ja"))
        {
            using var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            Assert.Equal(family, typeface?.FamilyName);
        }
    }
}
