/*
 * Builds the defeat dialog, whose button and dismissal both go through Leave, which closes the
 * popup and then shows the campaign screen.
 */
namespace Zenvar.Game.Battle.View;

public sealed class LosePopup : Popup
{
    /// <summary>
    /// The picture row shows two level 3 soldiers becoming one larger level 4.
    /// </summary>
    protected override Node Build() => Kit.Dialog("#defeat_title", onDismiss: Leave,
    [
        new Picture("ui/broken_shield", 300),
        Kit.Body("#defeat_advice"),
        Kit.Well(Kit.Row(Soldier(3), new Picture("ui/plus", 64), Soldier(3), new Picture("ui/arrow_right", 72), Soldier(4, 180))),
        Kit.Button("Continue", "#continue", Leave),
    ], tone: Tone.Red).With(dialog => dialog.Y = -150);

    private static Doll Soldier(int level, float size = 150) => new($"units/Infantry_{level}") { Size = new(size) };

    private void Leave()
    {
        Close();
        UIController.instance.showScreen(nameof(CampaignUI));
    }
}
