/*
 * Turns the head of the controller's prize queue into something a popup can show and pay out: the
 * constructor reads the first entry, so the queue must not be empty, and Claim pays it and drops
 * it.
 */
namespace Zenvar.Game.Live.Tournaments;

public interface IRewardModel
{
    RewardData Data { get; }

    IEnumerable<OfferItem>? Rewards { get; }

    /// <summary>Grants the prize, and says whether chips are flying.</summary>
    bool Claim(Node rewardsSpawn);
}

/// <summary>The oldest prize not yet taken.</summary>
public sealed class RewardModel : IRewardModel
{
    private readonly TournamentsController controller;

    public RewardModel(TournamentsController controller)
    {
        this.controller = controller;
        Data = controller.Data.rewards[0];
        Rewards = controller.Config.GetReward(Data.Place);
    }

    public RewardData Data { get; }

    public IEnumerable<OfferItem>? Rewards { get; }

    public bool Claim(Node rewardsSpawn)
    {
        var hasChips = Rewards.Claim(rewardsSpawn, "tournament", isPurchase: false);
        // Removes whatever stands first, so Claim may run only once per model.
        controller.Data.rewards.RemoveAt(0);
        controller.Save();
        return hasChips;
    }
}
