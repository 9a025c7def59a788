namespace Zorbit.Platform;

/// <summary>What an emitter throws out and how that moves. Vary a preset with <c>with</c>.</summary>
public sealed record ParticleStyle(string Sprite)
{
    /// <summary>Particles at once, when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Spread Life { get; init; } = 0.5f;

    public Spread Speed { get; init; }

    /// <summary>Degrees from +x; 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Particles start somewhere in a box of this size...</summary>
    public Vector2 Area { get; init; }

    /// <summary>...and this far along their direction. With a negative speed they then fall inwards.</summary>
    public Spread Radius { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, a second.</summary>
    public float Drag { get; init; }

    /// <summary>World units across the sprite's longer side, at birth.</summary>
    public Spread Size { get; init; } = 0.3f;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Ease GrowthEase { get; init; } = Ease.OutQuad;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Points the sprite's top the way it moves.</summary>
    public bool FacesForward { get; init; }

    /// <summary>Each particle takes one.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public bool IsAdditive { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool StaysInWorld { get; init; }
}
