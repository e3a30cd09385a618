/*
 * Lays out one finished tournament's result with its prize and a claim button. The popup owns a
 * panel for each range of places, fills the fitting one through Setup, and listens to Accepted,
 * which hands back the panel so that the prize can start from its RewardsSpawn.
 */
namespace Zenvar.Game.Live.Tournaments;

/// <summary>The result and the prize, as laid out for one range of places.</summary>
public sealed class TournamentFinishedPanel : Column
{
    private readonly ItemView rewardView = new(180);
    private readonly Label subheader = Kit.Body();
    private readonly CurrencyPrize gems = new(ItemType.Gem, "ui/gem", 76), energy = new(ItemType.Energy, "ui/energy", 76);

    public TournamentFinishedPanel(string emblem, string heading)
    {
        (Spacing, Stretch) = (24, Axes.X);
        Add(Kit.Showcase(new Picture(emblem, 320), 380));
        Add(Kit.Heading(heading, 56));
        Add(subheader);
        Add(Kit.Well(new Row(rewardView, Kit.Column(gems, energy)) { Spacing = 48 }));
        Add(Kit.Button("Claim", "#claim", Accept));
    }

    public event Action<TournamentFinishedPanel>? Accepted;

    public Node RewardsSpawn => rewardView;

    public void Setup(IRewardModel model)
    {
        subheader.Text = Subtitle(model.Data);
        gems.Show(model.Rewards);
        energy.Show(model.Rewards);
        // Only the first item gets the large view, which is hidden when there is no prize; the two
        // currency counters are given the whole list.
        var first = model.Rewards?.FirstOrDefault();
        rewardView.Active = first is not null;
        if (first is not null)
            rewardView.Setup(first);
    }

    public void Accept() => Accepted?.Invoke(this);

    private static string Subtitle(RewardData result)
    {
        try
        {
            return result.Place == 1
                ? L.s("#tournament_big_prize_subtitle")
                : L.s("#tournament_small_prize_subtitle_1", result.Place, result.MaxPlace);
        }
        catch (FormatException exception)
        {
            // A text whose placeholders do not fit the numbers costs only this line; the panel
            // still opens and the prize can be claimed.
            Log.Error(exception.Message);
            return "";
        }
    }
}
