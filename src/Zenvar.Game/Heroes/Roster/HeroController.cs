namespace Zenvar.Game.Heroes.Roster;

public sealed class HeroController : Node
{
    public static HeroController Instance => MainScene.Get<HeroController>();

    public HeroCollection HeroCollection { get; } = new();

    public HeroChestWindow HeroChestWindow { get; } = new();

    public List<HeroLevelCostData> HeroLevelCostDataList => Assets.Load<HeroTables>("Configs/HeroTables").HeroLevelCostDataList;

    public int ShowBadge { get; set; }

    public int OpenedHeroCount => 0;

    public int ReadyForUpgradeHeroCount => 0;

    public static void ReportUnitDied(Vector2 position)
    {
    }

    public void SetupHeroChestWindow(HeroChestConfig chestConfig)
    {
    }
}
