/*
 * Binds the shared BaseRepository to a model type and its key type; lookup is inherited, and the
 * collections may hold null entries.
 */
namespace Zenvar.Game.Foundation.Data;

/// <summary>
/// The two names serve as KeyFilter keys, with which a converter's constructor picks one of the two
/// item catalogues.
/// </summary>
public sealed class ItemsRepository(IReadOnlyList<Item?> collection) : BaseRepository<Item, string>(collection)
{
    /// <summary>The keys under which the container holds the main catalogue and the heroes' items.</summary>
    public const string NormalId = "Normal", HeroesId = "Heroes";
}

public sealed class FractionsRepository(IReadOnlyList<Fraction?> collection) : BaseRepository<Fraction, int>(collection);

public sealed class HeroDataRepository(IReadOnlyList<HeroData?> collection) : BaseRepository<HeroData, string>(collection);

public sealed class HeroChestConfigRepository(IReadOnlyList<HeroChestConfig?> collection)
    : BaseRepository<HeroChestConfig, string>(collection);

public sealed class HPEventConfigRepository(IReadOnlyList<HPEventConfig?> collection) : BaseRepository<HPEventConfig, string>(collection);
