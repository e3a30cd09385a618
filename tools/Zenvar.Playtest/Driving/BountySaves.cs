namespace Zenvar.Playtest.Driving;

public static class BountySaves
{
    /// <summary>A player whose bounty board is open, with four units of each faction, of every rarity.</summary>
    public static Save Open { get; } = Saves.AtLevel(30).WithBoard("""
        Infantry_3 Infantry_5 Archer_4 Archer_2 Mage_3 Mage_6 Cavalry_4
        Cavalry_2 Ballista_3 King_2 Elf_4 Bee_3 Undead_2 Demon_3
        Dragon_2 Golem_4
        """);
}
