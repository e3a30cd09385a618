using SkiaSharp;
using Zenvar.Engine.Text;

namespace Zenvar.Engine.Tests.Text;

public sealed class SystemFontsTests
{
    public static TheoryData<DesktopSystem, string, string[]> Choices => new()
    {
        { DesktopSystem.Windows, "ja", ["Yu Gothic UI", "Meiryo UI", "Meiryo", "Malgun Gothic"] },
        { DesktopSystem.Windows, "ko", ["Malgun Gothic", "Yu Gothic UI", "Meiryo UI", "Meiryo"] },
        { DesktopSystem.MacOS, "ja", ["Hiragino Sans", "Hiragino Kaku Gothic ProN", "Apple SD Gothic Neo"] },
        { DesktopSystem.MacOS, "ko", ["Apple SD Gothic Neo", "Hiragino Sans", "Hiragino Kaku Gothic ProN"] },
        { DesktopSystem.Linux, "ja", ["Noto Sans CJK JP", "Noto Sans CJK KR"] },
        { DesktopSystem.Linux, "ko", ["Noto Sans CJK KR", "Noto Sans CJK JP"] },
        { DesktopSystem.Linux, "de", ["Noto Sans CJK JP", "Noto Sans CJK KR"] },
    };

    /// <summary>A language's own script comes first, so that characters shared by both are drawn as its readers write them.</summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void Each_system_draws_Japanese_and_Korean_in_its_own_fonts(DesktopSystem system, string language, string[] families) =>
        Assert.Equal(families, SystemFonts.Families(system, language));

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
