/*
 * Simulates and draws short-lived particles. Burst adds them to one list, OnUpdate feeds the
 * stream through Burst, then moves, ages and removes them, and Draw derives size, turn and opacity
 * from their age. Time is unscaled.
 */
using System.Runtime.InteropServices;

namespace Zenvar.Engine.Motion;

/// <summary>Draws particles in its own space: bursts of any style, and a steady stream from its centre.</summary>
public sealed class Particles : Node
{
    /// <summary>
    /// The limit for bursts and stream together: with 550 alive, a burst of 100 adds 50.
    /// </summary>
    private const int most = 600;

    private readonly List<Particle> alive = [];
    /// <summary>
    /// The fraction of a stream particle carried over between frames: at a rate of 6 and 60 frames
    /// a second, each frame adds .1.
    /// </summary>
    private float owed;

    public ParticleStyle? Stream { get; set; }

    /// <summary>Particles of the <see cref="Stream"/> a second.</summary>
    public float Rate { get; set; } = 6;

    /// <summary>Throws particles from a point of the canvas, or from the node's centre.</summary>
    public void Burst(ParticleStyle style, int count, Vector2? worldPoint = null)
    {
        if (!IsActiveInHierarchy)
            return;

        var origin = worldPoint is { } point ? ToLocal(point) : Extent / 2;
        var random = Ambient.DecorRng;
        for (var i = 0; i < count && alive.Count < most; i++)
        {
            // Zero degrees gives (0, -1), which is up as y grows downwards. The spread lies half
            // to either side of the direction.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction + style.Spread * random.Range(-.5f, .5f)));
            alive.Add(new Particle
            {
                Style = style,
                Position = origin + random.InsideUnitCircle() * style.Radius,
                Velocity = new Vector2(sin, -cos) * style.Speed * random.Range(.67f, 1.33f),
                Life = style.Life * random.Range(.67f, 1.33f),
                Scale = random.Range(.67f, 1.25f),
                Spin = style.Spin * random.Range(-1f, 1f),
                Color = style.Colors[random.Range(0, style.Colors.Count)],
            });
        }
    }

    /// <summary>Bursts fly past whatever they are laid on, and are no part of its shape.</summary>
    public override IEnumerable<SKRect> PaintedAreas() => [];

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        // Particles are structs, so the loop takes references to avoid copies; the list must not
        // grow or shrink meanwhile.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            var age = particle.Age / particle.Life;
            var scale = particle.Scale * float.Lerp(1, particle.Style.EndScale, age);
            var art = SvgArtwork.Of(particle.Style.Art, particle.Color);
            // Opacity is full for two thirds of the life, then falls to 0: at an age of 5/6 it is
            // .5.
            painter.DrawSprite(
                art, particle.Position, new Vector2(particle.Style.Size), scale, particle.Spin * particle.Age, Math.Min(1, 3 - 3 * age));
        }
    }

    protected override void OnUpdate()
    {
        var seconds = Ambient.Time.UnscaledDelta;
        if (Stream is not null && (owed += Rate * seconds) >= 1)
        {
            Burst(Stream, (int)owed);
            // Keeps the remainder: 1.25 owed throws one particle and leaves .25.
            owed %= 1;
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds;
            // A drag of 2 over .1 seconds leaves .8 of the velocity. The floor of 0 keeps a long
            // frame from reversing it.
            particle.Velocity *= Math.Max(0, 1 - particle.Style.Drag * seconds);
            particle.Velocity.Y += particle.Style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }

        // Must follow the ageing, so that Draw gets no age past 1, where opacity would be
        // negative.
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    /// <summary>
    /// A node that is enabled again starts without its old particles.
    /// </summary>
    protected override void OnDisable() => alive.Clear();

    private struct Particle
    {
        public ParticleStyle Style;
        public Vector2 Position, Velocity;
        public float Age, Life, Scale, Spin;
        public SKColor Color;
    }
}
