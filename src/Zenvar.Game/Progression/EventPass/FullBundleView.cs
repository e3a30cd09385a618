/*
 * Shows the final prizes of the pass and pays them once, when the pass is bought and its last
 * level reached. Fill builds the prize views for the current event, and UpdateView sets the marks
 * from the saved state. A click goes to claimFullBundle, which pays, shows how many levels are
 * missing, or does nothing.
 */
namespace Zenvar.Game.Progression.EventPass;

/// <summary>The prize at the end of a bought pass.</summary>
public sealed class FullBundleView : ButtonClickSound
{
    private readonly Row fbItemsTr = Kit.Row();
    private readonly Node fbInactiveBg = Kit.Plate(Theme.Plate(Tone.Night)).With(plate => plate.Alpha = .4f);
    private readonly Node fbLockIcon = new Picture("ui/lock", 90).At(Align.TopRight, -14, 10);
    private readonly Node fbClaimedIcon = new Picture("ui/check", 160);
    private readonly Label fbLevelsLeftText = Kit.Caption("", 48).Inactive();

    public FullBundleView() : base("FullBundle", null)
    {
        Size = new(840, 320);
        Face.AddRange(
            Kit.Plate(Theme.Raised(Tone.Gold)), Kit.Caption("#golden_pass_bundle", 44).Sized(620, 64).At(Align.Top, 0, 18),
            fbItemsTr.At(Align.Bottom, 0, -44), fbInactiveBg, fbLockIcon, fbClaimedIcon, fbLevelsLeftText);
        Clicked += claimFullBundle;
    }

    private static int LevelsLeft => GoldenPassController.maxLevel - GoldenPassController.level;

    public void Fill()
    {
        fbItemsTr.DestroyChildren();
        foreach (var prize in GoldenPass.Current.fullBundleRewards)
            fbItemsTr.Add(new ItemView(170)).Setup(prize);
    }

    public void UpdateView()
    {
        // The dimming tells of the purchase and the lock of the level, so a bought pass at level
        // 27 is bright but still locked.
        fbInactiveBg.Active = !GoldenPassController.isBought;
        fbClaimedIcon.Active = GoldenPassController.fullBundleClaimed;
        fbLockIcon.Active = !fbClaimedIcon.Active && LevelsLeft > 0;
    }

    public void claimFullBundle()
    {
        CustomDebug.Log("claimFullBundle");
        if (GoldenPassController.fullBundleClaimed || !GoldenPassController.isBought)
            return;

        if (LevelsLeft > 0)
        {
            ShowLevelsLeft();
            return;
        }

        // Each prize is paired with its view to get the point it flies from. Zip stops at the
        // shorter list, so Fill must have run for this same event or prizes could be left out.
        foreach (var (prize, place) in GoldenPass.Current.fullBundleRewards.Zip(fbItemsTr.Children))
            Grant(prize, place.WorldCenter);
        GoldenPassController.fullBundleClaimed = true;
        UpdateView();
        AnalyticsController.sendEvent("ClaimFullBundle");
    }

    private static void Grant(OfferItem prize, Vector2 from)
    {
        if (prize.item is null)
        {
            Currency.currencies[prize.currencyType].add(prize.count, "FullBundle", purchased: true);
            return;
        }

        // Items are claimed one chip at a time, so a count of 3 makes three calls, while a
        // currency is added as one sum.
        for (var made = 0; made < prize.count; made++)
            OfferItemExtensions.ClaimChip(prize.item, from, "Claim full bundle");
    }

    private void ShowLevelsLeft()
    {
        var hint = fbLevelsLeftText;
        // A repeated click restarts the hint. Without this, the earlier fade would go on and could
        // hide the new text early.
        hint.KillTweens();
        (hint.Text, hint.Alpha, hint.Y, hint.Active) = (L.s("#levels_left", LevelsLeft), 1, 100, true);
        // One second of waiting and one of fading end together with the two-second rise below.
        hint.TweenAlpha(0, 1).Delayed(1).Then(() => hint.Active = false);
        hint.TweenY(-275, 2);
    }
}
