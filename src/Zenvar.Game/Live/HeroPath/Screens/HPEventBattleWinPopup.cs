namespace Zenvar.Game.Live.HeroPath.Screens;

/// <summary>Ends a won event fight. The battle gives it the callback that leads back to the tasks.</summary>
public sealed class HPEventBattleWinPopup : Popup
{
    protected override Node Build() => Kit.Dialog("#path_victory", Close,
    [
        Kit.Showcase(new Picture("ui/heros_path", 300)),
        Kit.Body("#path_victory_text"),
        Kit.Button("Continue", "#continue", OnCloseButtonClick),
    ], tone: Tone.Gold);
}
