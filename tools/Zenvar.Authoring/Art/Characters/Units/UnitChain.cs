using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>Draws every level of a chain, each a little larger than the last.</summary>
internal abstract class UnitChain(string name, int levels = 12) : IRecipe
{
    public IEnumerable<ContentFile> Make() =>
        from level in Enumerable.Range(1, levels)
        let rank = new Rank(level)
        let doll = Draw(rank)
        select (doll with { Back = rank.Aura + doll.Back }).ToFile($"units/{name}_{level}", .98 - .03 * (levels - level) / (levels - 1));

    protected abstract Doll Draw(Rank rank);
}
