namespace Zenvar.Game.Progression.BattlePass;

public sealed class BattlePassController
{
    public static BattlePassController Instance { get; } = new();

    public void Initialize() { }

    public void OnPremiumPurchased() { }
}
