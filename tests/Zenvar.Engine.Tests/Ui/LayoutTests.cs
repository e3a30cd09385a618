/*
 * Checks sizes, line breaks and drawing order against numbers worked out by hand. The layout tests
 * read sizes straight after a change, without running a frame, so a size must be up to date
 * whenever it is read. The text tests build a TextBlock directly for a given box and language, and
 * one test renders the stage into a small bitmap and samples pixels.
 */
using System.Numerics;
using SkiaSharp;
using Zenvar.Engine.Drawing;
using Zenvar.Engine.Scene;
using Zenvar.Engine.Text;
using Zenvar.Engine.Ui;

namespace Zenvar.Engine.Tests.Ui;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void A_column_follows_the_height_of_a_text_that_wraps_in_a_flexible_slot()
    {
        var icon = new Node { Size = new(100, 10) };
        var text = new Label("one two") { Flex = 1 };
        // Padding leaves 300 of the 320. The icon takes 100 and the spacing 20, which gives the
        // flexible label 180.
        var column = Root.Add(new Column(new Row(icon, text) { Stretch = Axes.X, Spacing = 20 }) { Size = new(320, 0), Padding = 10 });
        var line = text.Height;
        Assert.Equal((180, line + 20), (text.Width, column.Height));

        text.Text = "one two three four";
        // The longer text wraps to three lines in 180, and the column grows with it.
        Assert.Equal(3 * line + 20, column.Height, .01);

        // An inactive child gives up its spacing as well as its width, so the label gets 300 and
        // not 280.
        icon.Active = false;
        Assert.Equal(300, text.Width);
    }

    [Theory]
    [InlineData("Short", false)]
    [InlineData("<b>Unterhaltung</b>", false)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", true)]
    public void A_text_shrinks_to_fit_and_says_when_it_cannot(string text, bool clipped) =>
        Assert.Equal(clipped, new TextBlock(text, new TextStyle(), new Vector2(200, 50), "en").IsClipped);

    /// <summary>
    /// At every width, East Asian text keeps closing punctuation off a line's start and a syllable off a line of its own.
    /// </summary>
    [Theory]
    [InlineData("クモの巣に同じ駒を重ねると、マスが解放されます。", "ja")]
    [InlineData("ヒーローカードを集めよう。スキルひとつで戦況が変わります。", "ja")]
    [InlineData("거미줄 위에 같은 조각을 놓으면 칸이 열립니다. 곧 돌아와요 네.", "ko")]
    public void East_asian_lines_neither_start_with_closing_marks_nor_leave_a_syllable_alone(string text, string language)
    {
        var style = new TextStyle { FontSize = 40 };
        // A zero box sets no limit, so this is the width of the text on one line. Below it the
        // text has to wrap.
        var wide = new TextBlock(text, style, Vector2.Zero, language).Size.X;
        for (var width = 300f; width < wide; width += 7)
        {
            var lines = new TextBlock(text, style, new Vector2(width, 0), language).LineTexts.ToList();
            Assert.All(lines.Skip(1), line => Assert.DoesNotContain(line[0], "、。，！？）」…!?.,"));
            // Marks are stripped before counting: a last line "네." leaves one character and fails,
            // while "와요 네." leaves four and passes.
            Assert.True(
                lines.Count == 1 || lines[^1].Trim().TrimEnd('。', '、', '.', '!').Length > 1, $"{width}: {string.Join(" | ", lines)}");
        }
    }

    [Fact]
    public void A_japanese_line_that_must_give_up_its_last_syllable_breaks_at_the_comma_where_it_can()
    {
        const string text = "クモの巣に同じ駒を重ねると、マスが解放されます。";
        var style = new TextStyle { FontSize = 40 };
        var wide = new TextBlock(text, style, Vector2.Zero, "ja").Size.X;
        // Without its last two characters, "す。", the text just fits these widths. A plain break
        // would strand them on a second line, so the comma is used instead.
        var allButTheLast = new TextBlock(text[..^2], style, Vector2.Zero, "ja").Size.X;
        for (var width = allButTheLast + 1; width < wide; width += 5)
            Assert.Equal(["クモの巣に同じ駒を重ねると、", "マスが解放されます。"], new TextBlock(text, style, new Vector2(width, 0), "ja").LineTexts);
    }

    [Fact]
    public void A_lifted_node_is_drawn_above_later_ones_and_outside_its_parents_clip()
    {
        var lifted = new Solid(SKColors.Red) { Size = new(600), SortingOrder = 1 };
        // If the clip held, red would shrink to 10 of its 600 units and miss the pixel sampled ten
        // columns left of the centre.
        Root.Add(new Node { Size = new(10), ClipsChildren = true, Children = [lifted] });
        Root.Add(new Solid(SKColors.Blue) { Stretch = Axes.Both });
        using var bitmap = new SKBitmap(54, 96);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new SceneRenderer();

        renderer.Draw(Stage, canvas, new Viewport(54, 96));

        Assert.Equal((SKColors.Red, SKColors.Blue), (bitmap.GetPixel(17, 48), bitmap.GetPixel(5, 48)));
    }

    [Fact]
    public void A_stretched_layout_moved_under_a_plain_parent_of_another_size_takes_its_new_slots_at_once()
    {
        var cell = new Node { Flex = 1 };
        var row = new Row(cell, new Node { Size = new(100, 10) }) { Stretch = Axes.Both };
        var narrow = Root.Add(new Node { Size = new(300, 50) });
        var wide = Root.Add(new Node { Size = new(700, 50) });
        narrow.Add(row);
        Assert.Equal(200, cell.Width);

        // Adding the row to a second parent moves it. The flexible cell gets what the fixed 100
        // leaves: 200 of 300 before, 600 of 700 now.
        wide.Add(row);

        Assert.Equal((700, 600), (row.Width, cell.Width));
    }
}
