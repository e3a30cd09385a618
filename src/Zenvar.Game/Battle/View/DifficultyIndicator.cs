/*
 * Turns the ratio of the player's might to the campaign level's into a word and a color, as of the
 * last updateView call.
 */
namespace Zenvar.Game.Battle.View;

/// <summary>Says how the player's power compares with that of the next campaign battle.</summary>
public sealed class DifficultyIndicator(float fontSize = 36) : Label("", Theme.Caption with { FontSize = fontSize })
{
    public void updateView()
    {
        // Bounds are exclusive and tried from the top: 130 against 100 is medium, not easy. Zero
        // against zero gives NaN, which fails each comparison and reads very hard.
        var (key, color) = ((float)BattleController.playerMight / BattleController.level.might) switch
        {
            > 2 => ("#difficulty_very_easy", new SKColor(0xff7ff0dc)),
            > 1.3f => ("#difficulty_easy", Theme.Good),
            > .9f => ("#difficulty_medium", Theme.Highlight),
            > .7f => ("#difficulty_hard", new SKColor(0xffffb04a)),
            _ => ("#difficulty_very_hard", Theme.Bad),
        };
        (Text, Color) = (L.s(key), color);
    }
}
