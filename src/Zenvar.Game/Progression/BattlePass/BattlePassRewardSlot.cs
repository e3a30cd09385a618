namespace Zenvar.Game.Progression.BattlePass;

/// <summary>
/// One side of a milestone: its reward, and the button that collects it. A reward that cannot be paid leaves the slot empty.
/// </summary>
internal sealed class BattlePassRewardSlot : Box
{
    private readonly Tone tone;
    private readonly bool isUsable;
    private readonly Picture glow = new("fx/glow", 230) { X = -96, Tint = Theme.Highlight };
    private readonly Picture collected = new("ui/check", 100) { X = 84, Tint = Theme.Good };
    private readonly Picture padlock = new("ui/lock", 76) { X = 84, Alpha = .6f };

    // A locked button wears its lock on its corner, so that the caption keeps the whole button in every language.
    private readonly Node buttonLock = new Picture("ui/lock", 54).At(Align.TopLeft, -12, -14);

    public BattlePassRewardSlot(Reward? reward, bool isPremium, Action collect, Action showInfo)
        : base(isPremium ? Theme.Card with { Top = Theme.Colors(Tone.Gold).Top, Bottom = new(0xffffc95c) } : Theme.Card)
    {
        (Name, Size, tone, isUsable) = (isPremium ? "PremiumReward" : "FreeReward", new(372, 190),
            isPremium ? Tone.Violet : Tone.Blue, BattlePassMilestone.IsUsable(reward));
        Cell = new RewardCell(150).ShowCount(
            reward?.HeroData?.PortraitSprite ?? BattlePassMilestone.IconOf(reward), isUsable ? reward!.Count : null);
        var info = Kit.Clickable("Info", Cell.Size, showInfo, Cell).At(Align.Left, 16, -3);
        info.InputEnabled = reward is { Item: not null, HeroData: null };
        if (info.InputEnabled)
            info.Face.Add(new Picture("ui/info", 40).At(Align.TopRight, -6, 6));
        Button = Kit.Button(isPremium ? "TakePremium" : "Take", "#pass_take", collect).Sized(180, 96).At(Align.Right, -14, -3);
        Button.Face.Add(buttonLock);
        Children = [glow, info, collected, padlock, Button];
    }

    public RewardCell Cell { get; }

    public KitButton Button { get; }

    /// <param name="isLocked">The button leads to the premium offer instead.</param>
    public void Show(bool isReached, bool isCollected, bool isLocked)
    {
        glow.Active = Button.Active = isUsable && isReached && !isCollected;
        (collected.Active, padlock.Active) = (isUsable && isReached && isCollected, isUsable && !isReached);
        (Button.Tone, buttonLock.Active) = (isLocked ? Tone.Violet : Tone.Green, isLocked);
        Cell.Tone = collected.Active ? Tone.Grey : tone;
    }
}
