using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Pieces;

/// <summary>The pictures of one merge chain, humblest first. Each gets a ground shadow, and the last one glitters.</summary>
internal abstract class ItemChain(string name) : IRecipe
{
    protected abstract string[] Levels { get; }

    /// <summary>Half the width of the last level's shadow; earlier levels cast a smaller one.</summary>
    protected virtual double Footprint => 58;

    public IEnumerable<ContentFile> Make()
    {
        var levels = Levels;
        return levels.Select((body, index) => Picture(
            Id(index + 1),
            Scaled(Zoom(index + 1), 64, 118, body) + When(index == levels.Length - 1, Glitter()),
            Footprint * (.7 + .3 * (index + 1) / levels.Length)));
    }

    public static ContentFile Picture(string id, string body, double footprint) =>
        File($"items/{id}", Shadow(64, 117, footprint) + body, outline: 3.5);

    protected virtual string Id(int level) => $"{name}_{level}";

    /// <summary>The first levels are small things, and are enlarged so as not to be lost in their cell.</summary>
    protected virtual double Zoom(int level) => level switch { 1 => 1.18, 2 => 1.1, _ => 1 };

    private static string Glitter() => Star(12, 13, 10, Paint.Gold, 4, .38, 1.2) + Star(116, 11, 8, Paint.Gold, 4, .38, 1.2);
}
