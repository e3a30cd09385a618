namespace Zenvar.Game.Equipment;

/// <summary>The selected chip's faction, on the board screen's panel.</summary>
public sealed class FractionIcon : ButtonClickSound
{
    private static readonly RunLocal<FractionIcon?> current = new();

    private readonly Picture icon = new(size: 52);

    public FractionIcon() : base("Faction", null)
    {
        (Size, current.Value) = (icon.Size, this);
        Face.Add(icon);
    }

    public static FractionIcon? instance => current.Value;

    public static void updateView()
    {
        var fraction = Chip.Instance?.item.fraction;
        instance?.Active = fraction is not null;
        instance?.icon.Art = fraction is null ? null : $"ui/faction_{fraction.id}";
    }
}
