namespace Zenvar.Game.Board.Currencies;

/// <summary>Where claimed chips of a type fly to. Of several for one type, the one enabled last receives them.</summary>
public sealed class TargetForFly(ItemType type = TargetForFly.DefaultType) : Node
{
    public const float AnimationDelay = .55f, AnimationDuration = .7f;

    /// <summary>Marks the target of everything that has none of its own.</summary>
    public const ItemType DefaultType = 0;

    private static readonly RunLocal<Dictionary<ItemType, TargetForFly>> current = new(() => []);
    private static readonly RunLocal<List<TargetForFly>> allTargets = new(() => []);

    public static Dictionary<ItemType, TargetForFly> targets => current.Value;

    public ItemType type { get; } = type;

    public static TargetForFly Get(ItemType type, bool inInventory = false) =>
        !inInventory && targets.TryGetValue(type, out var target) ? target : targets[DefaultType];

    // A target on a screen that has not been shown yet is still better than none.
    protected override void OnAttached() => targets.TryAdd(type, this);

    protected override void OnWake() => allTargets.Value.Add(this);

    protected override void OnEnable() => targets[type] = this;

    protected override void OnDisable()
    {
        if (targets[type] == this && allTargets.Value.Find(other => other.type == type && other.IsActiveInHierarchy) is { } heir)
            targets[type] = heir;
    }
}
