/*
 * Simulates short-lived particles and stamps them into the draw list. Enabling calls Play, which
 * rewinds the clock; each late frame then moves the living, removes the expired and lets Emit add
 * newcomers, so a newborn is first drawn where it was born. NewParticle and Draw must agree on
 * StaysInWorld: the object's transform is applied at birth or at drawing, and using it in both
 * would place particles twice over.
 */
using System.Runtime.InteropServices;

namespace Zorbit.Platform;

/// <summary>Plays a <see cref="ParticleStyle"/> from the start each time it is enabled.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private readonly Sprite? sprite = Sprites.Find(style.Sprite);
    private readonly List<Particle> particles = [];
    private float time;
    /// <summary>
    /// The fraction of a particle carried to the next frame: at a Rate of 30 and frames of 1/60 s
    /// it reaches 0.5, then 1, which emits one.
    /// </summary>
    private float owed;
    private bool isEmitting;
    private bool hasBurst;

    /// <summary>It has particles, or will have more.</summary>
    public bool IsAlive => IsRunning && (isEmitting || particles.Count > 0);

    /// <summary>
    /// A delay is negative time, which Emit waits out. Particles still living are kept.
    /// </summary>
    public void Play() => (isEmitting, hasBurst, time, owed) = (true, false, -style.Delay, 0);

    /// <summary>Emits no more, and lets the rest live out their lives.</summary>
    public void Stop() => isEmitting = false;

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => particles.Clear();

    /// <summary>Late, so that whoever spawned the effect has placed it by its first particle.</summary>
    protected internal override void OnLateFrame()
    {
        float deltaTime = Clock.DeltaTime;
        // Exponential decay keeps drag independent of frame rate: two half steps multiply to the
        // same factor as a whole one.
        float keptSpeed = MathF.Exp(-style.Drag * deltaTime);
        // Particle is a struct, so it is changed by reference in the list's own storage; the list
        // must not grow or shrink meanwhile.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += deltaTime;
            particle.Velocity = particle.Velocity * keptSpeed - Vector2.UnitY * (style.Gravity * deltaTime);
            particle.Position += particle.Velocity * deltaTime;
            particle.Rotation += particle.Spin * deltaTime;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (isEmitting)
            Emit(deltaTime);
    }

    internal override void Draw(DrawList list)
    {
        if (sprite is null)
            return;
        var space = style.StaysInWorld ? Matrix3x2.Identity : Object.LocalToWorld;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = particle.Age / particle.Life;
            float size = particle.Size * float.Lerp(1, style.Growth, style.GrowthEase.At(age));
            // With a FadeOut of 0.4, a particle at 0.8 of its life gets 0.2 / 0.4 = 0.5. A zero
            // length gives 1 without dividing.
            float opacity = Ramp(age, style.FadeIn) * Ramp(1 - age, style.FadeOut);
            float degrees = style.FacesForward ? Maths.Heading(particle.Velocity) - 90 : particle.Rotation;
            Color color = (particle.Color * Color).Faded(opacity);
            list.Stamp(sprite, color, style.IsAdditive, particle.Position, size, degrees, space);
        }

        static float Ramp(float value, float length) => value >= length ? 1 : value / length;
    }

    private void Emit(float deltaTime)
    {
        time += deltaTime;
        if (time < 0)
            return;
        owed += style.Rate * deltaTime + (hasBurst ? 0 : style.Burst);
        hasBurst = true;
        for (; owed >= 1; owed--)
            particles.Add(NewParticle());
        // Without a Rate, emission ends right after the burst.
        isEmitting = style.Rate > 0 && time < style.Duration;
    }

    private Particle NewParticle()
    {
        var half = new Spread(-0.5f, 0.5f);
        Vector2 direction = Maths.Direction(style.Direction.Draw());
        // For world particles the object's scale must go into Size here, because Draw then passes
        // the identity.
        var toSpace = style.StaysInWorld ? Object.LocalToWorld : Matrix3x2.Identity;
        return new Particle
        {
            Position = Vector2.Transform(
                style.Area * new Vector2(half.Draw(), half.Draw()) + direction * style.Radius.Draw(), toSpace),
            Velocity = Vector2.TransformNormal(direction * style.Speed.Draw(), toSpace),
            Life = style.Life.Draw(),
            Size = style.Size.Draw() * DrawList.ScaleOf(toSpace),
            Rotation = style.Rotation.Draw(),
            Spin = style.Spin.Draw(),
            Color = style.Colors[Chance.Cosmetic.Next(style.Colors.Count)],
        };
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
        public Color Color;
    }
}
