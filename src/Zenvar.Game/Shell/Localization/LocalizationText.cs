namespace Zenvar.Game.Shell.Localization;

/// <summary>
/// A label that follows the language. Give it a <see cref="LocalizationKey"/>, or a <see cref="Source"/> for a text with values in it;
/// with neither it is a plain label.
/// </summary>
public sealed class LocalizationText(TextStyle style) : Label("", style)
{
    public string? LocalizationKey
    {
        get;
        set
        {
            field = value;
            Source = string.IsNullOrEmpty(value) ? null : () => L.s(value);
        }
    }

    /// <summary>Asked whenever the label is enabled, the language changes, or <see cref="Refresh"/> is called.</summary>
    public Func<string>? Source
    {
        get;
        set
        {
            field = value;
            if (IsActiveInHierarchy)
                Refresh();
        }
    }

    public void Refresh() => Text = Source?.Invoke() ?? Text;

    /// <summary>Shows a number, after a sign if one is given, written anew in the language's marks whenever the language changes.</summary>
    public void ShowNumber(decimal number, string sign = "")
    {
        Source = () => sign + NumberText.Format(number);
        Refresh();
    }

    protected override void OnStart() => Refresh();

    protected override void OnEnable()
    {
        LocalizationManager.Instance.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => LocalizationManager.Instance.LanguageChanged -= Refresh;
}
