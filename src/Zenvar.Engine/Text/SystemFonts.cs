namespace Zenvar.Engine.Text;

/// <summary>
/// Which of a system's own fonts draw Japanese and Korean: the families that it ships, or on Linux those that its font configuration
/// finds by name. They are tried in order before the system's match by language, which may pick a Chinese face for shared characters.
/// </summary>
public static class SystemFonts
{
    /// <summary>Family names for a text in a language, its own script's first; any other language takes Japanese, then Korean.</summary>
    public static IReadOnlyList<string> Families(DesktopSystem system, string language)
    {
        var (japanese, korean) = system switch
        {
            DesktopSystem.Windows => (Names("Yu Gothic UI", "Meiryo UI", "Meiryo"), Names("Malgun Gothic")),
            DesktopSystem.MacOS => (Names("Hiragino Sans", "Hiragino Kaku Gothic ProN"), Names("Apple SD Gothic Neo")),
            _ => (Names("Noto Sans CJK JP"), Names("Noto Sans CJK KR")),
        };
        return language == "ko" ? [.. korean, .. japanese] : [.. japanese, .. korean];
    }

    private static string[] Names(params string[] families) => families;
}
