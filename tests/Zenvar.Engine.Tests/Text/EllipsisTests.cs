using System.Numerics;
using Zenvar.Engine.Text;

namespace Zenvar.Engine.Tests.Text;

public sealed class EllipsisTests
{
    private const float fontSize = 36, room = 300;

    /// <summary>
    /// A name cut short keeps its full size and as much of its start as fits beside one ellipsis, without spaces before it, and does
    /// not count as clipped; one that fits is left whole.
    /// </summary>
    [Theory]
    [InlineData("en", "Pebble", false)]
    [InlineData("en", "WWWWWWWWWWWWWWWWWWWW", true)]
    [InlineData("en", "Sir Longname the Great", true)]
    [InlineData("en", "Abcdefghijk         Cd", true)]
    [InlineData("ru", "<b>Зоряна</b> Смарагдова", true)]
    [InlineData("ja", "さくら山田さくら山田さくら山田さくら", true)]
    public void A_name_too_long_for_its_room_is_cut_short_at_its_full_size(string language, string name, bool cut)
    {
        var style = new TextStyle { FontSize = fontSize, Markup = false, Wrap = false, Ellipsis = true };
        var block = new TextBlock(name, style, new Vector2(room, 0), language);
        float Width(string text) => new TextBlock(text, style, Vector2.Zero, language).Size.X;

        var shown = Assert.Single(block.LineTexts);
        Assert.Equal(new TextBlock("Pebble", style, Vector2.Zero, language).Size.Y, block.Size.Y);
        Assert.InRange(block.Size.X, 0, room + .5f);
        Assert.False(block.IsClipped);
        if (!cut)
        {
            Assert.Equal(name, shown);
            return;
        }

        var kept = shown[..^1];
        Assert.Equal(("…", false), (shown[^1..], kept.EndsWith(' ')));
        Assert.StartsWith(kept, name, StringComparison.Ordinal);
        Assert.True(Width(name[..(kept.Length + 1)].TrimEnd() + "…") > room || name[kept.Length] == ' ', shown);
    }

    /// <summary>Without the ellipsis the same name shrinks instead, as every other text does.</summary>
    [Fact]
    public void Without_it_a_long_name_shrinks()
    {
        var style = new TextStyle { FontSize = fontSize, Markup = false, Wrap = false };
        var block = new TextBlock("Sir Longname the Great", style, new Vector2(room, 0), "en");

        Assert.Equal("Sir Longname the Great", Assert.Single(block.LineTexts));
        Assert.True(block.Size.Y < new TextBlock("Pebble", style, Vector2.Zero, "en").Size.Y);
    }
}
