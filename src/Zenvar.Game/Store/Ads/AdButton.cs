namespace Zenvar.Game.Store.Ads;

public sealed class AdButton(string name, string caption, Action? onClick) : KitButton(name, caption, "ui/ad", onClick, Tone.Violet)
{
    public bool IsAdButton { get; set; } = true;

    public bool IsLimitReached { get; set; }

    public string BonusKey { get; set; } = "";

    public Node? BonusPanel { get; set; }

    public Node? StandardPanel { get; set; }

    public void Init() { }
}
