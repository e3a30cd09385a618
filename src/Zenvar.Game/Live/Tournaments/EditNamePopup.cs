/*
 * Asks for a name and hands it to the callback in the parameters. Setup stores the callback and
 * empties the field, and Confirm calls it and then closes; the dialog's own close calls nothing.
 */
namespace Zenvar.Game.Live.Tournaments;

public sealed record EditNameParameters(Action<string>? EditHandler);

public sealed class EditNamePopup : Popup, IParametricWindow<EditNameParameters>
{
    private readonly TextField inputField = new("Name", Theme.Card, Theme.Heading with { Markup = false, Wrap = false })
    {
        Size = new(720, 116),
        MaxLength = 20,
    };

    private EditNameParameters? data;

    public void Setup(EditNameParameters parameters) => (data, inputField.Text) = (parameters, "");

    protected override Node Build() => Kit.Dialog("#tournament_name", Close,
    [
        Kit.Body("#tournament_name_hint"),
        inputField,
        Kit.Button("Confirm", "#ok", Confirm),
    ]);

    protected override void OnShown() => inputField.Focus();

    private void Confirm()
    {
        // The text is passed on as typed, even when empty, so the handler has to judge it; the
        // tournament's handler ignores a blank name.
        data?.EditHandler?.Invoke(inputField.Text);
        Close();
    }
}
