namespace Zenvar.Game.Battle.Flow;

public sealed class BattleController
{
    private static readonly RunLocal<(float Wounded, bool Autosort, bool Easy)> settings = new(() => (.2f, false, false));

    public static ref float allWoundedPercentInFight => ref settings.Value.Wounded;

    public static ref bool autosortEnabled => ref settings.Value.Autosort;

    public static ref bool easyBattlesEnabled => ref settings.Value.Easy;

    public static BattleController instance { get; } = new();

    public BattleType battleType => BattleType.Default;

    public SkillsMap SkillsMap { get; } = new();

    public static FieldConfig? level { get => null; set { } }

    public static int playerMight => 0;

    public void startFormation(BattleType type) { }

    public bool IsForbidToSaleActive() => false;
}
