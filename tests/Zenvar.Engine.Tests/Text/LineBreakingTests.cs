using System.Numerics;
using System.Text.RegularExpressions;
using Zenvar.Engine.Text;

namespace Zenvar.Engine.Tests.Text;

public sealed partial class LineBreakingTests
{
    private const string neverStartsLine = "、。，．）」』】〕》〉！？ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ：；";
    private const string neverEndsLine = "（「『【〔《〈";

    /// <summary>
    /// At every width from five characters to the whole text, each word stays on one line, no line starts with closing punctuation or
    /// a small kana and none ends with an opening bracket, no line is wider than its room, and no letter is lost.
    /// </summary>
    [Theory]
    [InlineData("ja", "軍の評判が広まりましたよ、指揮官。町の人たちから報酬つきの依頼が届いています！", new[] { "指揮官", "報酬" })]
    [InlineData("ja", "ヒーローの旅路が数日間だけ開きます！シーズンパスを買うと、報酬が増えます。", new[] { "数日間", "シーズンパス" })]
    [InlineData("ja", "無料バトルを使い切った後は、チケット1枚で1戦できます。", new[] { "使い切った", "後は", "チケット", "1枚" })]
    [InlineData("ja", "依頼に示された勢力のユニットを派遣しましょう。強化石やレアな装備が手に入ります。", new[] { "ユニットを", "レアな" })]
    [InlineData("ja", "ヒーローを3体まで編成して、10回戦うたびに5分休めます。VIPならLv.10から。", new[] { "3体", "10回", "5分", "VIP", "Lv.10" })]
    [InlineData("ja", "「ゴールデンパス」（期間限定）を手に入れよう！報酬が『2倍』に。【お知らせ】ショップへどうぞ。", new[] { "お知らせ" })]
    [InlineData("ja", "<b>指揮官</b>、<color=#ffcc00>ゴールデンパス</color>で報酬を受け取りましょう。", new[] { "ゴールデンパス", "報酬を" })]
    [InlineData("ja", "レベルアップしました！上のレベル表示をタップして、報酬を受け取りましょう。", new[] { "しました！" })]
    [InlineData("ko", "거미줄 위에 같은 조각을 놓으면 칸이 열립니다. <b>영웅 카드</b>를 모아 보세요!", new[] { "거미줄", "조각을", "카드를" })]
    public void Japanese_and_korean_lines_keep_words_whole_and_punctuation_in_place(string language, string text, string[] words)
    {
        var style = new TextStyle { FontSize = 40 };
        var plain = Tags().Replace(text, "");
        var wide = new TextBlock(text, style, Vector2.Zero, language).Size.X;
        for (var width = 200f; width < wide + 20; width += 3)
        {
            var block = new TextBlock(text, style, new Vector2(width, 0), language);
            var lines = block.LineTexts.ToList();
            var shown = $"{width}: {string.Join(" | ", lines)}";
            Assert.All(words, word => Assert.True(lines.Exists(line => line.Contains(word)), $"{word} split at {shown}"));
            Assert.All(lines.Skip(1), line => Assert.DoesNotContain(line[0], neverStartsLine));
            Assert.All(lines.SkipLast(1), line => Assert.DoesNotContain(line[^1], neverEndsLine));
            Assert.False(block.IsClipped, shown);
            Assert.Equal(plain.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        }
    }

    /// <summary>
    /// A word too long for its room first shrinks with the rest of the text; only a Korean or Japanese one that does not fit even at
    /// the smallest size breaks inside itself, and then at the size where its pieces fit. A Latin word never breaks.
    /// </summary>
    [Theory]
    [InlineData("ko", "업그레이드하기", 1, false)]
    [InlineData("ko", "가나다라마바사아자차카타파하거너더러머버서", 3, false)]
    [InlineData("ja", "スーパーウルトラハイパーミラクルゴールデンパス", 3, false)]
    [InlineData("en", "Donaudampfschifffahrtsgesellschaft", 1, true)]
    public void A_word_longer_than_its_room_shrinks_and_breaks_only_as_a_last_resort(
        string language, string text, int lineCount, bool clipped)
    {
        var room = new Vector2(200, 100);
        var block = new TextBlock(text, new TextStyle { FontSize = 40 }, room, language);
        var lines = block.LineTexts.ToList();

        Assert.Equal((lineCount, clipped), (lines.Count, block.IsClipped));
        Assert.Equal(text, string.Concat(lines));
        Assert.All(lines.Skip(1), line => Assert.DoesNotContain(line[0], neverStartsLine));
    }

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tags();
}
