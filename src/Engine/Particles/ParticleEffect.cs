namespace Pellora.Engine;

/// <summary>What a <see cref="ParticleSystem"/> emits. Each particle draws its own value from every range.</summary>
public sealed record ParticleEffect
{
    /// <summary>One picture, or a sheet of equal tiles counted row by row.</summary>
    public required Sprite Sheet { get; init; }

    public int Columns { get; init; } = 1;
    public int Rows { get; init; } = 1;
    public bool RandomStartFrame { get; init; }

    /// <summary>How fast a particle runs through the tiles; at 0 it keeps its first.</summary>
    public float FramesPerSecond { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>How many particles appear at once when the system starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear per second until the system is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>Where particles are born, in fractions of the node from its bottom left. By default, its centre.</summary>
    public Rect Source { get; init; } = new(0.5f, 0.5f, 0, 0);

    /// <summary>Seconds. A particle fades out over the last third.</summary>
    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; } = (100, 100);

    /// <summary>The width in units.</summary>
    public (float Min, float Max) Size { get; init; } = (16, 16);

    /// <summary>Degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The downward pull in units per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; init; }
}
