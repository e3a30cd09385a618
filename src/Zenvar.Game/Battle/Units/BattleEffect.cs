namespace Zenvar.Game.Battle.Units;

/// <summary>A short-lived sight on a battleground, such as a blast: layers of sprites that each follow a fixed course.</summary>
[Definition("Battle/Effects", "Battle/HeroEffects")]
public sealed class BattleEffect
{
    public string id = "";
    public List<EffectLayer> layers = [];

    public float Seconds => field > 0 ? field : field = layers.Max(layer => layer.delay + layer.life);
}

/// <summary>Sprites that fly apart from the effect's point and fade. Lengths are in ground units.</summary>
public sealed class EffectLayer
{
    public string art = "";
    public SKColor color = SKColors.White;
    public int count = 1;
    public float size = 1;
    public float startScale = 1;
    public float endScale = 1;
    public float delay;
    public float life = .5f;

    /// <summary>How far the sprites get from the point.</summary>
    public float spread;

    public float height;
    public float rise;

    /// <summary>Degrees turned in a life.</summary>
    public float spin;

    /// <summary>Lies on the ground, and so looks squashed.</summary>
    public bool flat;

    public Artwork Artwork => field ??= SvgArtwork.Of(art, color);
}
