/*
 * Takes typed text while it holds the stage's text focus, and shows it in a centred label with a
 * blinking caret. Typed characters and Backspace both go through Edit, which limits the length,
 * stores Text and raises Changed. Text still being composed is only shown after Text, and is
 * dropped by the next edit or when the focus is lost.
 */
using System.Globalization;
using Zenvar.Engine.Text;

namespace Zenvar.Engine.Ui;

/// <summary>One line that the player types into, always drawn as plain text. Text is added and erased at its end.</summary>
public class TextField : Box, IClickHandler, ITextHandler
{
    private readonly Label label;
    private readonly Solid caret;
    private string composition = "";

    public TextField(string name, BoxStyle plate, TextStyle style) : base(plate)
    {
        (Name, BlocksInput) = (name, true);
        label = Add(new Label("", style with { Markup = false, Wrap = false, Alignment = Align.Center })
        {
            Stretch = Axes.Both, Margin = new(24, 0),
        });
        caret = Add(new Solid(style.Color) { Size = new(4, style.FontSize * 1.1f), Visible = false });
    }

    public event Action<string>? Changed;

    /// <summary>The player pressed Enter or left the field.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get;
        // A value set from code is not cut to MaxLength and does not raise Changed.
        set
        {
            field = value;
            label.Text = value + composition;
        }
    } = "";

    /// <summary>The most characters, as a reader counts them, that can be typed.</summary>
    public int MaxLength { get; set; } = 32;

    public bool IsFocused => Stage.Current.Input.TextFocus == this;

    public void Focus() => Stage.Current.Input.TextFocus = this;

    void IClickHandler.OnClick(Pointer pointer) => Focus();

    void ITextHandler.OnText(string text) => Edit(Text + string.Concat(text.Where(character => !char.IsControl(character))), MaxLength);

    void ITextHandler.OnComposition(string text) => label.Text = Text + (composition = text);

    void ITextHandler.OnKey(Key key)
    {
        // An open composition is not in Text yet, so Backspace here would erase a stored character
        // instead.
        if (composition.Length > 0)
            return;

        // Counts whole characters as a reader sees them, so an emoji made of several chars goes at
        // once. On empty text the count is -1, which Edit turns into "".
        if (key == Key.Backspace)
            Edit(Text, new StringInfo(Text).LengthInTextElements - 1);
        else if (key is Key.Enter or Key.Escape)
            Stage.Current.Input.TextFocus = null;
    }

    void ITextHandler.OnFocusLost()
    {
        (composition, label.Text) = ("", Text);
        EditEnded?.Invoke(Text);
    }

    protected override void OnUpdate()
    {
        caret.Visible = IsFocused && Ambient.Time.Real % 1 < .6;
        // The text is centred, so it ends half its width right of the middle: 200 wide puts the
        // caret at 106.
        if (caret.Visible)
            caret.X = label.Block.Size.X / 2 + 6;
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            Stage.Current.Input.TextFocus = null;
    }

    private void Edit(string text, int keep)
    {
        var letters = new StringInfo(text);
        // Cleared before Text is set, because the setter shows the composition behind the new
        // value.
        composition = "";
        Text = keep <= 0 ? "" : keep < letters.LengthInTextElements ? letters.SubstringByTextElements(0, keep) : text;
        Changed?.Invoke(Text);
    }
}
