namespace Zenvar.Game.Battle.Units;

/// <summary>
/// The effects that are playing. Each ends by itself, in game time. One spot shows few copies of an effect at once, however many
/// units there it touches: more add nothing to see, and hide the figures.
/// </summary>
public sealed class EffectHolder
{
    private const int copiesOnOneSpot = 2;
    private const float spotRadius = .8f;

    // A copy counts on its spot for this share of its length; after that it is fading.
    private const float crowdingShare = .4f;

    private readonly List<PlayingEffect> playing = [];
    private int spawned;

    /// <summary>Oldest first; some may have run out already.</summary>
    public IReadOnlyList<PlayingEffect> Playing => playing;

    public void Spawn(BattleEffect? effect, Vector3 position, float scale = 1)
    {
        if (effect is null)
            return;
        playing.RemoveAll(static old => old.Age > old.Effect.Seconds);
        if (IsCrowded(effect, position))
            return;
        playing.Add(new PlayingEffect(effect, position, scale, Time.Game, spawned++));
    }

    public void Clear() => playing.Clear();

    private bool IsCrowded(BattleEffect effect, Vector3 position)
    {
        var copies = 0;
        foreach (var old in playing)
        {
            if (old.Effect == effect && old.Age < effect.Seconds * crowdingShare
                && Vector2.DistanceSquared(new(old.Position.X, old.Position.Z), new(position.X, position.Z)) < spotRadius * spotRadius)
                copies++;
        }

        return copies >= copiesOnOneSpot;
    }
}

/// <param name="Serial">Makes no two look quite alike.</param>
public readonly record struct PlayingEffect(BattleEffect Effect, Vector3 Position, float Scale, double Began, int Serial)
{
    public float Age => (float)(Time.Game - Began);
}
