/*
 * Shows the rows for levels 0 to 30 and the bundle, and plays the climb to a newly reached level.
 * Enabling it rebuilds the rows if the event or its start has changed, then calls updateView,
 * which starts activateLevel on the first showing or when stars allow a new level. That routine
 * lets LevelUp save the level and animate the rows, then lights the next one. The fields
 * activeLevel and animInited carry the state between showings, and init resets them.
 */
namespace Zenvar.Game.Progression.EventPass;

/// <summary>The pass's levels and rewards. Showing it is what lets the level catch up with the stars.</summary>
public sealed class GoldenPassPopup : Popup
{
    private const float rowInset = 155, bundleReach = 300;

    private readonly Column content = new Column().Wide();
    private readonly List<GoldenPassRewardLevel> rows = [];
    private readonly FullBundleView bundle = new();
    private readonly Label timerText = Kit.Caption("", 32);
    private readonly LevelCounter progressLevel = new(ItemType.GoldenStar, new(380, 76));
    private readonly Button activateButton = Kit.Button("Activate", "#golden_pass_activate", GoldenPassRewardItem.showBuyPopup, Tone.Gold);
    private readonly ScrollView list;
    private (EventConfig? Event, DateTime Start)? builtFor;
    private int openedCount;
    private bool animInited;
    /// <summary>
    /// Starts at a full second, so the first update writes the time at once.
    /// </summary>
    private float timer = 1;

    public GoldenPassPopup()
    {
        list = Kit.List(new Column(content, bundle) { Spacing = 20, Padding = new(0, 10) }, 1040);
        OnHide += () => MainScene.Get<BuyGoldenPassPopup>().Dismiss();
    }

    /// <summary>The row that is lit as the next to reach.</summary>
    public int activeLevel { get; private set; }

    /// <summary>
    /// The row above the lit one is brought near the top: at 900 the offset is 900 - 155 = 745, or
    /// 1045 at the last level, to bring in the bundle. The index needs an activeLevel of at least
    /// 1, which is not so right after init.
    /// </summary>
    private float ActiveOffset => Math.Min(list.MaxOffset, Math.Max(0,
        list.Content.ToLocal(rows[activeLevel - 1].WorldCenter).Y - rowInset
        + (GoldenPassController.level == GoldenPassController.maxLevel ? bundleReach : 0)));

    public void Redraw()
    {
        // A hidden popup needs no redraw, since OnEnable refreshes it when it is next shown.
        if (!Active)
            return;

        Active = false;
        Active = true;
    }

    public void updateView()
    {
        CustomDebug.Log("BattlePassPopup updateView");
        activateButton.Active = !GoldenPassController.isBought && EventController.currentEvent is not null;
        if (activeLevel > 1)
            After(Wait.NextFrame, () => list.Offset = ActiveOffset);
        if (GoldenPassController.availableToLevelUp || !animInited)
            StartRoutine(activateLevel());
        bundle.UpdateView();
        // The offer comes at every second update: the counter reads 0, 1, 2, 3 and is odd at the
        // second and fourth. It rises even while the button is hidden.
        if (openedCount++ % 2 == 1 && activateButton.Active)
            GoldenPassRewardItem.showBuyPopup();
    }

    protected override Node Build() => Kit.Dialog("#golden_pass", Close,
    [
        Kit.Row(progressLevel, Kit.TimerChip(timerText)),
        Kit.Body("#golden_pass_hint", 30),
        new Row(Kit.Heading("#free", 38).Sized(440, 50), Kit.Heading("#golden_pass", 38).Sized(440, 50)) { Spacing = 60 },
        new Column(list) { Background = Theme.Well, Stretch = Axes.X },
        activateButton,
    ], width: 1020, Tone.Gold).With(dialog => dialog.Y = 60);

    protected override void OnEnable()
    {
        // The start is compared too, so the same event run again gets fresh rows. Before the first
        // showing builtFor is null, which also differs.
        var running = (EventController.currentEvent, EventController.instance.timer.start);
        if (builtFor != running)
            init();
        builtFor = running;
        updateView();
    }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer >= 1)
            (timerText.Text, timer) = (Tools.getTimeStr(EventController.instance.timer.timer), 0);
    }

    private void init()
    {
        rows.ForEach(row => row.Active = false);
        content.DestroyChildren();
        rows.Clear();
        // The row for level 0 is included, so a row's index equals its level.
        for (var level = 0; level <= GoldenPassController.maxLevel; level++)
            rows.Add(content.Add(new GoldenPassRewardLevel(level)));
        bundle.Fill();
        (activeLevel, animInited, list.Offset) = (0, false, 0);
    }

    private IEnumerable<Wait> activateLevel()
    {
        CustomDebug.Log("Level: " + GoldenPassController.level);
        if (GoldenPassController.availableToLevelUp)
            LevelUp();
        yield return Wait.NextFrame;

        // At level 5 row 6 is lit; at level 30 the cap keeps the index on the last row.
        activeLevel = Math.Min(GoldenPassController.level + 1, GoldenPassController.maxLevel);
        if (!animInited && GoldenPass.rewards is [{ availableClaim: true } welcome, ..])
            welcome.rewardItem?.claimButtonAnim(0);
        // The first showing moves almost at once, while later ones wait for the level-up
        // animation. The flag is set only after both delays have read it.
        list.ScrollTo(ActiveOffset, 1).Delayed(animInited ? 2 : .2f);
        rows[activeLevel].activate(animInited ? 3 : .3f);
        animInited = true;
    }

    private void LevelUp()
    {
        rows[activeLevel].deactivate(1);
        // The level must be saved before the loops: the first ends at it, and availableClaim
        // compares with it.
        GoldenPassController.CatchUp();
        // Starts at the row lit before. Going from level 5 to 8, rows 6, 7 and 8 fill, and
        // activateLevel then lights row 9.
        for (var level = activeLevel; level <= GoldenPassController.level; level++)
            rows[level].fillLevel(2);
        foreach (var reward in GoldenPass.rewards.Where(reward => reward.availableClaim))
            reward.rewardItem?.claimButtonAnim(2);
        progressLevel.Scale = new(.8f);
        progressLevel.TweenScale(1, 1).Eased(Ease.OutBounce);
        After(SlideTime, () => UIController.instance.Effects.Burst(Bursts.Stars, 16, progressLevel.WorldCenter));
        foreach (var currency in Currency.currencies.Values)
            currency.updateView();
    }
}
