using System.Text.Json.Serialization;

namespace Zarvo.Kelvo.UI;

/// <summary>Which of a burst's pictures a particle shows.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<ParticleSpriteType>))]
public enum ParticleSpriteType
{
    Particle0,
    Particle1,
    Particle2,
    Particle3,
    Particle4,
    Particle5,
    Particle6,
    Particle7,
    Particle8,
    Particle9,
}

/// <summary>The picture that a screen gives to one type of particle.</summary>
public sealed record ParticleSpriteMap(ParticleSpriteType Type, Sprite? ParticleSprite);

/// <summary>Where one particle of a burst ends, relative to the burst's origin.</summary>
public sealed record ParticleSpriteData(
    Vector2 Position, float Angle, float Scale, float Alpha, bool AllowRandomInterval, ParticleSpriteType Type);

/// <summary>The design of a burst.</summary>
public sealed record ParticlePositions(IReadOnlyList<ParticleSpriteData> ParticlePositionList)
{
    /// <summary>Reads the design of that name from Data/Bursts.</summary>
    public static ParticlePositions Load(string name) => Json.Parse<ParticlePositions>(App.Resources.Text("Data/Bursts/" + name));
}
