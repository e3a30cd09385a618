/*
 * Scatters its symbols in random directions and moves them each update by the velocity kept beside
 * them. The owner calls Steer with a growing count to bend them towards the icon, then Land to
 * bring in the rest; OnUpdate removes those that have arrived.
 */
namespace Zenvar.Game.Board.Currencies.Legacy;

/// <summary>A swarm of symbols, each of which ends when it reaches the icon. It removes itself once empty or hidden.</summary>
public sealed class CurrencyPS : Node
{
    private const float symbolSize = 56, scatterSpeed = 500;

    private readonly List<(Picture Symbol, Vector2 Velocity)> particles = [];

    public CurrencyPS(string art, int count)
    {
        for (var i = 0; i < count; i++)
            particles.Add((Add(new Picture(art, symbolSize)), DecorRng.InsideUnitCircle() * scatterSpeed));
    }

    public Node icon { get; set; } = TargetForFly.Get(ItemType.Coin);

    /// <summary>Turns the first so many symbols towards the icon.</summary>
    public void Steer(int count)
    {
        for (var i = 0; i < Math.Min(count, particles.Count); i++)
        {
            var (symbol, velocity) = particles[i];
            // Half the old velocity is kept and four times the distance added: 500 straight
            // towards an icon 100 away becomes 650.
            particles[i] = (symbol, velocity * .5f + (icon.WorldCenter - symbol.WorldPosition) * 4);
        }
    }

    public void Land()
    {
        for (var i = 0; i < particles.Count; i++)
        {
            // At distance zero the next update drops the symbol, which in turn empties and ends
            // the swarm.
            particles[i].Symbol.WorldPosition = icon.WorldCenter;
            particles[i] = (particles[i].Symbol, Vector2.Zero);
        }
    }

    protected override void OnUpdate()
    {
        // Backwards, because RemoveAt shifts the later entries down and a forward pass would skip
        // one.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var (symbol, velocity) = particles[i];
            symbol.Position += velocity * Time.Delta;
            if (Vector2.Distance(symbol.WorldPosition, icon.WorldCenter) < symbolSize / 2)
            {
                symbol.Destroy();
                particles.RemoveAt(i);
            }
        }

        if (particles.Count == 0)
            Destroy();
    }

    protected override void OnDisable() => Destroy();
}
