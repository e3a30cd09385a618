namespace Zenvar.Game.Battle.Units;

/// <summary>The effects that are playing. Each ends by itself, in game time.</summary>
public sealed class EffectHolder
{
    private readonly List<PlayingEffect> playing = [];
    private int spawned;

    /// <summary>Oldest first; some may have run out already.</summary>
    public IReadOnlyList<PlayingEffect> Playing => playing;

    public void Spawn(BattleEffect? effect, Vector3 position, float scale = 1)
    {
        if (effect is null)
            return;
        playing.RemoveAll(static old => old.Age > old.Effect.Seconds);
        playing.Add(new PlayingEffect(effect, position, scale, Time.Game, spawned++));
    }

    public void Clear() => playing.Clear();
}

/// <param name="Serial">Makes no two look quite alike.</param>
public readonly record struct PlayingEffect(BattleEffect Effect, Vector3 Position, float Scale, double Began, int Serial)
{
    public float Age => (float)(Time.Game - Began);
}
