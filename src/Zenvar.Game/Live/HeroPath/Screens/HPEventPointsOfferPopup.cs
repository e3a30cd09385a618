/*
 * Shows the two packs side by side, with points and prices from HPEventRewardsPopup.Pack, and
 * leaves the purchase itself to that popup's buyPoints.
 */
namespace Zenvar.Game.Live.HeroPath.Screens;

/// <summary>Sells event points for gems.</summary>
public sealed class HPEventPointsOfferPopup : Popup
{
    protected override Node Build() =>
        Kit.Dialog("#path_points_title", Close, [Kit.Body("#path_points_text"), Kit.Row(Offer(1, Tone.Blue), Offer(2, Tone.Violet))]);

    private Column Offer(int v, Tone tone)
    {
        var (points, price) = HPEventRewardsPopup.Pack(v);
        return Kit.Column(
            new RewardCell(320).ShowCount("ui/path_points", points, tone),
            Kit.PriceButton($"Pack{v}", "ui/gem", () => buyPointsClick(v)).With(button => button.ShowNumber(price)));
    }

    private void buyPointsClick(int v)
    {
        // Closed first, so that it does not stay open when buyPoints turns to the shop for lack of
        // gems.
        Close();
        MainScene.Get<HPEventRewardsPopup>().buyPoints(v);
    }
}
