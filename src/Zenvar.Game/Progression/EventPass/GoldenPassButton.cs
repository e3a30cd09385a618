namespace Zenvar.Game.Progression.EventPass;

/// <summary>The way to the pass, with a dot while a level or a reward waits.</summary>
public sealed class GoldenPassButton() : HudButton("GoldenPass", "ui/golden_pass", "#golden_pass_short", Open)
{
    protected override void OnEnable() => StartRoutine(Watch());

    private static void Open() => UIController.instance.ShowPopup<GoldenPassPopup>();

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            Dot.Active = GoldenPassController.availableToLevelUp || GoldenPass.rewards.Exists(reward => reward.availableClaim);
            yield return Wait.RealSeconds(1);
        }
    }
}
