namespace Zenvar.Game.Battle.View;

/// <summary>Makes the battle field when it is first needed.</summary>
public sealed class BattleFieldProvider
{
    /// <summary>What the field is put into; the battle screen holds it, so the field is active just while that screen is.</summary>
    public Node Root { get; } = new Group("Field") { InputEnabled = false, ClipsChildren = true };

    public BattleFieldView BattleField => field is { IsDestroyed: false } ? field : field = Root.Add(new BattleFieldView());
}
