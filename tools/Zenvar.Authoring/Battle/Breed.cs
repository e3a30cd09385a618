namespace Zenvar.Authoring.Battle;

/// <summary>
/// A chain of units: its level-1 stats and its manner of fighting. Breeds are balanced so that equal numbers of equal rank make a close
/// fight, with the rare chains a tenth ahead and the epic ones a quarter.
/// </summary>
internal sealed record Breed(string Name, int Health, int Damage, double Cooldown)
{
    private const double meleeRange = 1.9;

    // Monsters have half as many levels as the player's chains, so theirs lie further apart.
    private static readonly int[] armyRanks = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12], monsterRanks = [1, 2, 3, 5, 7, 9];

    public static IReadOnlyList<Breed> All { get; } =
    [
        new("Infantry", 100, 12, 1),
        new("Archer", 60, 12, 1.2) { Range = 8, Projectile = "arrow", Debut = 4 },
        new("Mage", 55, 20, 1.7) { Range = 7, Projectile = "magic", Debut = 11 },
        new("Cavalry", 110, 15, 1.15) { Range = 2.2, Speed = 5.5, Radius = .75, Size = 1.1, Priority = 41, Debut = 20 },
        new("King", 150, 16, 1.25) { Range = 2, Speed = 3.2, Priority = 45, Shoves = true, Debut = 38 },
        new("Ballista", 55, 30, 2.4) { Range = 11, Speed = 2.4, Radius = .75, Projectile = "bolt", Debut = 30 },
        new("Elf", 75, 11, .9) { Range = 5.5, Speed = 4.2, Projectile = "thorn", Debut = 46 },
        new("Bee", 65, 11, .85) { Range = 3.5, Speed = 5, Radius = .6, Size = .9, Flies = true, Projectile = "sting", Debut = 16 },
        new("Undead", 125, 14, 1.2) { Speed = 3, Debut = 58 },
        new("Demon", 112, 19, 1.1) { Range = 2.1, Speed = 4.2, Debut = 80 },
        new("Dragon", 100, 21, 2) { Range = 6, Radius = .8, Size = 1.1, Flies = true, Bombs = true, Debut = 66 },
        new("Golem", 180, 14, 1.8) { Range = 2.3, Speed = 2.7, Radius = .85, Size = 1.15, Priority = 30, Shoves = true, Debut = 52 },
        new("Orc", 95, 13, 1.2) { Ranks = monsterRanks },
        new("Dwarf", 120, 13, 1.35) { Speed = 3, Ranks = monsterRanks, Debut = 9 },
        new("Spider", 75, 13, .85) { Speed = 5, Size = .9, Ranks = monsterRanks, Debut = 6 },
        new("Ghost", 60, 14, 1.3) { Range = 5, Flies = true, Projectile = "wisp", Ranks = monsterRanks, Debut = 14 },
        new("Skeleton", 75, 14, 1) { Speed = 3.8, Ranks = monsterRanks, Debut = 13 },
    ];

    public double Range { get; init; } = meleeRange;
    public double Speed { get; init; } = 3.5;
    public double Radius { get; init; } = .65;
    public double Size { get; init; } = 1;
    public int Priority { get; init; } = 50;
    public bool Flies { get; init; }
    public bool Shoves { get; init; }
    public bool Bombs { get; init; }
    public string? Projectile { get; init; }

    /// <summary>The first campaign level in which the enemy fields it.</summary>
    public int Debut { get; init; } = 1;

    /// <summary>The rank of each of its levels.</summary>
    public int[] Ranks { get; init; } = armyRanks;

    public bool IsRanged => Projectile is not null || Bombs;
    public bool IsMonster => Ranks == monsterRanks;

    /// <summary>
    /// How many times its level-1 health and damage a level has. Nearly twice the level before, so that a merge, which also halves the
    /// damage lost with each death, always pays.
    /// </summary>
    public double Power(int level) => Ranks[level - 1] is var rank
        ? Math.Pow(1.9, Math.Min(rank, 6) - 1) * Math.Pow(1.8, Math.Max(0, rank - 6))
        : 0;
}
