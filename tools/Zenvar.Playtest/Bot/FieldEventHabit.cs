namespace Zenvar.Playtest.Bot;

/// <summary>Visits a running event to take what its pass holds.</summary>
internal sealed class FieldEventHabit : IHabit
{
    public string Feature => "fieldEvent";

    public int Order => 15;

    public bool Play(Driver game)
    {
        if (!GoldenPass.rewards.Exists(reward => reward.availableClaim) || !game.TryTap("FieldEvent"))
            return false;

        return game.TryTap("GoldenPass", seconds: 2) && game.TryTap("Claim", seconds: 3);
    }
}
