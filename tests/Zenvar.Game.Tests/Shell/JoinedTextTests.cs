namespace Zenvar.Game.Tests.Shell;

/// <summary>
/// A sentence is one text of the tables, with slots for what it holds: a translation joined in code to words or to another text cannot
/// take the order, the case or the agreement that its language needs.
/// </summary>
public sealed class JoinedTextTests
{
    [Theory]
    [InlineData("""x = $"{L.s("#need")}\n{L.s("#stage_number", a, b)}";""", true)]
    [InlineData("""x = $"{L.s("#merge")} {L.s(next.title)}";""", true)]
    [InlineData("""x = $"{L.s("#refills_in")} {Tools.getTimeStrHMS(left)}";""", true)]
    [InlineData("""x = $"{NumberText.Format(cost)}  {L.s("#hero_upgrade")}";""", true)]
    [InlineData("""x = L.s("#level") + " " + level;""", true)]
    [InlineData("""x = name + L.s("#suffix");""", true)]
    [InlineData("""x = "Level " + L.s("#lvl");""", true)]
    [InlineData("""x = count + " " + L.s("#items");""", true)]
    [InlineData("""x = $"{L.s("#name")}:";""", true)]
    [InlineData("""x = string.Join(" ", L.s("#a"), n);""", true)]
    [InlineData("""x = builder.Append(L.s("#a")).Append(n);""", true)]
    [InlineData("""x = @"C:\"; y = L.s("#a") + n;""", true)]
    [InlineData(""""x = $$"""{{L.s("#a")}} {{n}}""";"""", true)]
    [InlineData("""x = $"<b>{L.s(source.title)}</b>";""", false)]
    [InlineData("""x = "+" + L.s("#percent", bonus);""", false)]
    [InlineData("""x = L.s("#need", a, b); y = $"{a}/{b}";""", false)]
    [InlineData("""x = string.Join(", ", names);""", false)]
    [InlineData("""Log.Info($"{key} {L.s(key)}");""", false)]
    [InlineData("""// x = L.s("#a") + L.s("#b");""", false)]
    public void The_check_finds_a_translation_joined_to_other_text(string code, bool joined)
    {
        Assert.Equal(joined, JoinedTexts.In(code).Any());
    }

    [Fact]
    public void No_translation_is_joined_to_other_text_in_the_game()
    {
        var source = Path.Combine(ContentFolder.Locate(), "..", "src");

        var found = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => JoinedTexts.In(File.ReadAllText(file)).Select(line => $"{Path.GetFileName(file)}:{line}"));

        Assert.Equal("", string.Join(", ", found));
    }
}
