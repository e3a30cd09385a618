/*
 * Lays out the idle fight beside a button made of the chest, its pile and a caption, and animates
 * coins from fallen enemies. The pile's size is set from outside through ShowPile. The coins come
 * from a fixed pool whose Active flag marks a picture as in use: createDropReward takes free ones,
 * and Swallow frees them and shuts the chest.
 */
namespace Zenvar.Game.Progression.Idle;

/// <summary>The clearing of the campaign screen: the idle fight, and the chest and pile that its loot gathers in.</summary>
public sealed class IdleCamp : Node
{
    private const string shutChest = "quest_chests/Wood", openChest = "quest_chests/Wood_open";
    private const int dropCount = 9;
    private const float scatter = 75, jumpHeight = 80, flightSeconds = .5f;

    private readonly Picture chest = new(shutChest, 170) { Y = -14 };
    private readonly Picture[] drops;

    // In the order in which they appear.
    private readonly Picture[] pile =
    [
        new("items/Coin_3", 84) { Position = new(-82, 40) },
        new("items/Coin_4", 92) { Position = new(84, 38) },
        new("items/Exp_3", 70) { Position = new(-112, -6) },
        new("items/Gem_3", 72) { Position = new(110, -12) },
        new("items/Coin_6", 104) { Position = new(-142, 40) },
    ];

    public IdleCamp()
    {
        (Size, Dock, Y) = (new(CampaignUI.Clearing.Width, CampaignUI.Clearing.Height), Align.Top, CampaignUI.Clearing.Top);
        var tag = new Box(Theme.Pill) { Size = new(190, 46), Dock = Align.Bottom };
        tag.Add(Kit.Caption("#idle_button", 24).Filling(new Insets(12, 2)));
        // Child order differs from the order of appearance: Exp_3 and Gem_3 come before the chest
        // and the coins after it, so the pile array can keep its own order for ShowPile.
        var button = Kit.Clickable("IdleRewards", new(280, 200), IdleRewardsController.showIdleRewardsPopupClick,
            [.. pile[2..4], chest, pile[4], .. pile[..2], tag]);
        drops = [.. Enumerable.Range(0, dropCount).Select(_ => new Picture("ui/coin", 44) { Anchor = Align.TopLeft, Active = false })];
        Children = [Fight, button.At(Align.Right, -14, 4), .. drops];
    }

    public IdleFight Fight { get; } = new();

    public void ShowPile(int pieces)
    {
        // Zero hides the whole pile, and a number above five simply shows all five pieces.
        for (var i = 0; i < pile.Length; i++)
            pile[i].Active = i < pieces;
    }

    /// <summary>Scatters a few coins at a point of the clearing, which then fly into the chest. They grant nothing.</summary>
    public void createDropReward(Vector2 position)
    {
        // Takes up to three free pictures. When the nine are nearly all in flight, fewer coins or
        // none appear, and no picture is pulled out of its flight.
        foreach (var drop in drops.Where(drop => !drop.Active).Take(DecorRng.Range(1, 4)))
        {
            // Gives 0.7 to 1.3 seconds, longer than the half-second jump, so a coin has landed
            // before it sets off for the chest.
            var delay = 1 + DecorRng.Range(-.3f, .3f);
            var landing = position + new Vector2(DecorRng.Range(-scatter, scatter), DecorRng.Range(-scatter, scatter) / 2);
            (drop.Active, drop.Position) = (true, position);
            drop.TweenJump(landing, jumpHeight, flightSeconds);
            drop.TweenWorldPosition(chest.WorldCenter, flightSeconds).Delayed(delay).Then(() => Swallow(drop));
            // The lid opens 0.2 seconds before this coin leaves the ground.
            drop.TweenCall(delay - .2f, () => chest.Art = openChest);
        }
    }

    private void Swallow(Picture drop)
    {
        // The coin is freed before the test below, so the last one in finds the pool idle and
        // shuts the chest; earlier ones leave it open for those still flying.
        drop.Active = false;
        if (Array.TrueForAll(drops, other => !other.Active))
            chest.Art = shutChest;
    }
}
