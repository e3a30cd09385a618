namespace Zenvar.Game.Board.Currencies.Bar;

/// <summary>Experience or golden stars as the way to the next level. Its symbol glows while that level can be claimed.</summary>
public sealed class LevelCounter : CurrencyCounter
{
    private readonly Rays expShine;

    public LevelCounter(ItemType type, Vector2 size) : base(type, size, new Meter(type == ItemType.Exp ? Tone.Blue : Tone.Gold))
    {
        expShine = Add(new Rays { Size = new(size.Y * 1.9f), Anchor = Align.Left, X = Icon.X, Active = false });
        expShine.SiblingIndex = Icon.SiblingIndex;
        levelText = Icon.Add(Kit.Caption("", size.Y * .38f).Named("Level"));
        if (type == ItemType.Exp)
            Icon.Art = "ui/level";
    }

    /// <summary>An amount was shown that is enough for the next level.</summary>
    public event Action? LevelReached;

    public Meter expProgressBar => (Meter)Capsule;

    public Label levelText { get; }

    public void updateExpView(int amount)
    {
        var isExp = type == ItemType.Exp;
        var level = isExp ? LevelController.level : GoldenPassController.level;
        Func<int, int> sumToLevel = isExp ? LevelController.expSumToLevel : GoldenPassController.goldenStarsSumToLevel;
        var (floor, goal) = (sumToLevel(level), sumToLevel(level + 1));

        expProgressBar.Value = goal > floor ? (float)(amount - floor) / (goal - floor) : 1;
        valueText.Text = $"{amount - floor}/{goal - floor}";
        levelText.Text = $"{(isExp ? level : level + 1)}";
        expShine.Active = amount >= goal;
        if (amount >= goal)
            LevelReached?.Invoke();
    }

    protected override void Show(int amount) => updateExpView(amount);
}
