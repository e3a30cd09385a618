namespace Zenvar.Playtest.Bot;

/// <summary>Looks at the standings once a day. The cups come from merging, and prizes are taken on the way home.</summary>
internal sealed class TournamentHabit : IHabit
{
    private DateTime lastLook;

    public string Feature => "tournament";

    public int Order => 20;

    public bool Play(Driver game)
    {
        if (lastLook == Clock.UtcNow.Date || !TournamentsController.Instance.IsTakingPart || !game.TryTap("Tournament"))
            return false;

        lastLook = Clock.UtcNow.Date;
        return true;
    }
}
