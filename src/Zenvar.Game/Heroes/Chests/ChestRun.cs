namespace Zenvar.Game.Heroes.Chests;

public enum ChestOrigin { Bought, BoughtTen, Ad, Granted }

/// <summary>A number of chests of one kind that open one after another: what each opening charges, draws and grants.</summary>
public sealed class ChestRun
{
    private ChestRun(HeroChestConfig chest, int count, ChestOrigin origin) => (Chest, Unopened, Origin) = (chest, count, origin);

    public HeroChestConfig Chest { get; }

    public ChestOrigin Origin { get; }

    public int Unopened { get; private set; }

    public int Opened { get; private set; }

    /// <summary>A single bought chest is paid as it opens; all others are the player's from the start.</summary>
    public bool IsOwed => Origin != ChestOrigin.Bought;

    public static ChestRun Begin(HeroChestConfig chest, int count, ChestOrigin origin)
    {
        var run = new ChestRun(chest, count, origin);
        if (run.IsOwed)
            OwedChests.Change(chest, count);
        return run;
    }

    /// <summary>What an earlier launch of the game still owed of a chest.</summary>
    public static ChestRun Resume(HeroChestConfig chest) => new(chest, chest.CanDraw ? OwedChests.CountOf(chest) : 0, ChestOrigin.Granted);

    /// <param name="beforeGrant">Sees the drawn hero while it is still without this card.</param>
    public HeroData OpenChest(Action<HeroData>? beforeGrant = null)
    {
        var hero = Chest.Draw();
        beforeGrant?.Invoke(hero);
        (Unopened, Opened) = (Unopened - 1, Opened + 1);
        if (IsOwed)
            OwedChests.Change(Chest, -1);
        else
            Currency.gems.spend(Chest.Cost, "Hero Chest Window");
        ReceiveReward(hero);
        return hero;
    }

    /// <summary>Grants what is still owed, without a show.</summary>
    public void Settle()
    {
        var hasNewHero = false;
        while (IsOwed && Unopened > 0)
            hasNewHero |= OpenChest().JustUnlocked;
        if (hasNewHero)
            HeroController.Instance.LightBadge();
    }

    // The cards of one run count as one occasion for each hero. A granted run of one chest leaves that to the next batch.
    private void ReceiveReward(HeroData hero)
    {
        hero.Receive(1, "Hero Chest");
        var batch = AnalyticsController.Instance.addCardSessionHeroDataList;
        if (Origin is ChestOrigin.Bought or ChestOrigin.Ad)
            hero.AddSessionsCount++;
        else if (!batch.Contains(hero))
            batch.Add(hero);

        if (Unopened > 0 || Opened == 1)
            return;
        batch.ForEach(member => member.AddSessionsCount++);
        batch.Clear();
    }
}
