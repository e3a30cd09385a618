/*
 * Holds the table of armies that the item recipes are built from. Each row pairs a unit chain with
 * the source chain that produces it, and a row without a source is left out of Playable and Of.
 * ArmyItems turns the rows into units and buildings, and ChestItems picks drops from them by
 * rarity.
 */
namespace Zenvar.Authoring.Catalogue;

/// <summary>
/// The order counts: Grade and the unit box prices are computed from the numeric value, and the
/// upper-cased names are written to the catalogue.
/// </summary>
internal enum Rarity { Common, Rare, Epic }

/// <summary>A unit chain; the player can have it when it has a source chain.</summary>
internal sealed record Army(Chain Units, int Faction, Rarity Rarity, Chain? Source = null)
{
    /// <summary>
    /// Levels 5 to 7 take Toolbox ids, while level 8 falls back to Barrack_8. It must stay above
    /// All, because static initializers run in textual order and Infantry would otherwise get a
    /// null source.
    /// </summary>
    private static readonly Chain barracks = new("Barrack", 1)
    {
        OtherIds = new Dictionary<int, string> { [5] = "Toolbox_5", [6] = "Toolbox_6", [7] = "Toolbox_7" },
    };

    public static IReadOnlyList<Army> All { get; } =
    [
        new(new("Infantry", 0), 1, Rarity.Common, barracks),
        new(new("Archer", 15), 2, Rarity.Common, new("ArcherTower", 14)),
        new(new("Mage", 22), 3, Rarity.Common, new("MagicSource", 21)),
        new(new("Cavalry", 47), 4, Rarity.Common, new("FarmHouse", 48)),
        new(new("Ballista", 49), 1, Rarity.Rare, new("BallistaHouse", 50)),
        new(new("Elf", 51), 2, Rarity.Rare, new("ElfHouse", 52)),
        new(new("Bee", 23), 2, Rarity.Rare, new("FlowerPot", 3)),
        new(new("Undead", 53), 3, Rarity.Rare, new("UndeadHouse", 54)),
        new(new("King", 32), 1, Rarity.Epic, new("TownHall", 31)),
        new(new("Demon", 59), 3, Rarity.Epic, new("DemonPortal", 60)),
        new(new("Dragon", 18), 4, Rarity.Epic, new("DragonRock", 17)),
        new(new("Golem", 56), 4, Rarity.Epic, new("GolemFactory", 57)),
        new(new("Orc", 2), 2, Rarity.Common),
        new(new("Dwarf", 16), 4, Rarity.Common),
        new(new("Spider", 19), 2, Rarity.Common),
        new(new("Ghost", 24), 3, Rarity.Rare),
        new(new("Skeleton", 25), 3, Rarity.Common),
    ];

    public static IEnumerable<Army> Playable => All.Where(army => army.Source is not null);

    public string RarityName => Rarity.ToString().ToUpperInvariant();

    /// <summary>1 for a common army up to 3 for an epic one: what prices and waits are multiplied by.</summary>
    public int Grade => (int)Rarity + 1;

    /// <summary>
    /// Starts from Playable, so callers may dereference Source without a null check.
    /// </summary>
    public static IEnumerable<Army> Of(Rarity rarity) => Playable.Where(army => army.Rarity == rarity);
}
