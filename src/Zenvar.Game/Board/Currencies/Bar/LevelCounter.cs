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

    /// <summary>
    /// Experience shows the player's level and the way from it to the next; golden stars show the pass level that they lead to. The
    /// pass's last level leads nowhere, so once it is reached the counter shows that level with its way there done.
    /// </summary>
    public void updateExpView(int amount)
    {
        var isExp = type == ItemType.Exp;
        var isDone = !isExp && GoldenPassController.level >= GoldenPassController.maxLevel;
        var level = isExp ? LevelController.level : Math.Min(GoldenPassController.level + 1, GoldenPassController.maxLevel);
        var (floor, goal) = isExp
            ? (LevelController.expSumToLevel(level), LevelController.expSumToLevel(level + 1))
            : (GoldenPassController.goldenStarsSumToLevel(level - 1), GoldenPassController.goldenStarsSumToLevel(level));
        var progress = isDone ? goal - floor : amount - floor;

        expProgressBar.Value = goal > floor ? (float)progress / (goal - floor) : 1;
        valueText.Source = () => $"{NumberText.Format(progress)}/{NumberText.Format(goal - floor)}";
        levelText.Text = $"{level}";
        expShine.Active = amount >= goal && !isDone;
        if (expShine.Active)
            LevelReached?.Invoke();
    }

    protected override void Show(int amount) => updateExpView(amount);
}
