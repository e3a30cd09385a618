namespace Zenvar.Game.Battle.View;

/// <summary>
/// Shows a won level's rewards. Claiming them is what completes the level; closing the popup instead runs the battle's close action,
/// which leads to the map and leaves the level to be won again.
/// </summary>
public sealed class BattleWinPopup : Popup
{
    private const int slotCount = 4;

    private readonly RewardCell[] slots = [.. Enumerable.Range(0, slotCount).Select(_ => new RewardCell(176))];

    // Behind the window, so that the confetti bursts out round its edges and never over its title.
    private readonly Particles confetti = new() { Stretch = Axes.Both };
    private KitButton completeButton = null!;
    private List<Item> shown = [];

    public BattleWinPopup() => Add(confetti);

    // The cheering army and the fireworks are left in full light.
    protected override bool HasShade => false;

    public void UpdateView()
    {
        completeButton.Interactable = true;
        var remote = RemoteConfigService.Instance.RemoteConfigRuntime.BattleRewards.GetValueOrDefault(TasksController.currentLevel);
        UpdateRewardsView(remote?.Values.ToList() ?? Task.instance?.rewards ?? []);
    }

    /// <summary>Equal neighbours share a slot, and so are granted once.</summary>
    public void UpdateRewardsView(IReadOnlyList<Item> items)
    {
        shown = [.. items.Where((item, i) => i == 0 || item != items[i - 1]).Take(slots.Length)];
        foreach (var (i, slot) in slots.Index())
        {
            slot.Active = i < shown.Count;
            if (!slot.Active)
                continue;
            var item = shown[i];
            slot.Show(item.icon, item.consumable ? Tools.getNumberString(item.count) : "", item.consumable ? Tone.Blue : Tone.Violet);
            slot.KillTweens();
            slot.Scale = Vector2.Zero;
            slot.TweenScale(1, .3f).Eased(Ease.OutBack).Delayed(SlideTime + i * .1f);
        }
    }

    public void completeClick()
    {
        completeButton.Interactable = false;
        QuestController.Instance.MakeQuestStep(QuestActionType.GetBattleReward, 1);
        Chip.lastChipClaimString = "battle win popup";
        foreach (var (item, slot) in shown.Zip(slots))
            Chip.createAndClaimChip(item, slot);
        Task.instance?.complete(false);
        Task.instance?.afterComplete();
        hidePopup();
        UIController.instance.showScreen(nameof(CampaignUI));
    }

    // Closing grants nothing, so its control says so under the claim rather than sitting in the corner as a plain cross would: ink on
    // paper, readable but quieter than the claim, and a gap apart from it so that a tap which misses the claim does not give the
    // spoils up. The window stands low enough that its ribbon keeps clear of the stage's name above it.
    protected override Node Build() => new Group("Content",
        new Group("Barrier") { BlocksInput = true },
        Kit.Dialog("#victory_title", onDismiss: null,
        [
            Kit.Showcase(new Picture("ui/cup", 150), 160),
            Kit.Well(Kit.Heading("#victory_rewards"), Kit.Row(slots).Named("Spoils")),
            completeButton = Kit.Button("Claim", "#claim", completeClick),
            new Node("Gap") { Size = new(1, 12) },
            new CloseButton(Close, "#victory_leave", Tone.Paper) { Size = new(600, 100) },
        ], tone: Tone.Gold).With(dialog => dialog.Y = -190));

    protected override void OnEnable() => UpdateView();

    protected override void OnShown() => confetti.Burst(Bursts.Confetti, 70, new(Stage.Width / 2, 700));
}
