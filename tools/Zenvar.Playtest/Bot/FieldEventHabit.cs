namespace Zenvar.Playtest.Bot;

/// <summary>Spends a little energy on a running event's board once a sitting, takes its stars, and takes what the pass holds.</summary>
internal sealed class FieldEventHabit : IHabit
{
    private const int movesPerVisit = 60;

    private static readonly TimeSpan betweenVisits = TimeSpan.FromHours(1);

    private DateTimeOffset nextVisit;

    public string Feature => "fieldEvent";

    public int Order => 45;

    public bool Play(Driver game)
    {
        if (game.WallClock.Now < nextVisit || !game.TryTap("FieldEvent"))
            return false;

        nextVisit = game.WallClock.Now + betweenVisits;
        if (!game.TryTap("EventBoard", seconds: 2))
            return false;

        game.Wait(.5f);
        MergeHabit.MakeMoves(game, movesPerVisit);
        CollectStars(game);
        if (game.TryTap("Back") && game.TryTap("GoldenPass", seconds: 1))
            ClaimRewards(game);
        return true;
    }

    // The board would rather merge and produce; before leaving, the stars are taken to the pass.
    private static void CollectStars(Driver game)
    {
        for (var taps = 0; taps < FieldController.instance.cellsList.Count && !game.IsInterrupted && NextStar() is { } star; taps++)
            MergeHabit.Tap(game, star)!();
    }

    private static Chip? NextStar() => ItemsController.chips.Find(chip =>
        chip is { IsShown: true, IsFree: true, Trash: Cover.None, IsBubble: false } && chip.item.type == ItemType.GoldenStar);

    private static void ClaimRewards(Driver game)
    {
        game.Wait(3.5f);
        game.TryTap("BuyGoldenPassPopup/Close");
        foreach (var reward in GoldenPass.rewards.FindAll(reward => reward is { availableClaim: true, rewardItem: not null }))
        {
            game.ScrollTo(reward.rewardItem!);
            game.TryTap($"Reward{reward.id}/Claim", seconds: 1);
        }
    }
}
