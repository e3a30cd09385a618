namespace Zenvar.Game.Progression.Rewards;

/// <summary>Shows one reward, and is the place that it flies from when it is claimed.</summary>
public class RewardUI : RewardCell
{
    public RewardUI(float size = 190) : base(size)
    {
        chip = Add(new Chip(size * .8f) { Y = Icon.Y });
        Count.BringToFront();
    }

    public Chip chip { get; }

    public Label countText => Count;

    public Reward reward { get; private set; } = null!;

    /// <summary>Whether the view takes part in claims. Nothing turns it on again after <see cref="deactivate"/>.</summary>
    public bool isActive { get; private set; } = true;

    public void init(Reward rewardIn)
    {
        reward = rewardIn;
        updateView();
    }

    public void updateView()
    {
        // A hero chest needs no item: its own picture will do.
        (chip.Active, Icon.Art) = reward.Item is null ? (false, reward.HeroChestConfig?.CardIcon) : (true, null);
        if (chip.Active)
            chip.Show(reward.Item!);
        Count.ShowNumber(reward.Count, "x");
        Tone = reward switch
        {
            { HeroChestConfig: not null } => Tone.Gold,
            { HeroData: not null } => Tone.Violet,
            { Type: RewardType.Item } => Tone.Green,
            _ => Tone.Blue,
        };
    }

    public void claim(string src)
    {
        if (isActive)
            reward.claim(this, src);
    }

    public void deactivate() => (isActive, Active) = (false, false);
}
