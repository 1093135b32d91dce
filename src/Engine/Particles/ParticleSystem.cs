using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellora.Engine;

/// <summary>Emits small pictures that fly, spin and fade. It takes no hits, and costs nothing while it is empty.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Graphic, IChangesInParts
{
    private readonly List<Particle> _particles = [];
    private SheetTile[] _tiles = [];

    // The boxes of the particles as they were in one look, and those as they are, in the node's space.
    private List<Rect> _parts = [];
    private List<Rect> _partsNow = [];
    private int _partsVersion = -1;
    private Rect _bounds;
    private float _owed;
    private bool _isEmitting;

    public int ParticleCount => _particles.Count;

    protected override Rect DrawBounds => _bounds;

    // A burst's particles first lie on one another in a small box, which costs as a large one would.
    internal override float OverdrawnArea
    {
        get
        {
            var area = 0f;
            foreach (var particle in CollectionsMarshal.AsSpan(_particles))
                area += particle.Size.X * particle.Size.Y;
            return area;
        }
    }

    /// <summary>Emits the burst in the next frame, and goes on at the effect's rate.</summary>
    public void Play()
    {
        _isEmitting = true;
        _owed += effect.Burst;
    }

    /// <summary>Emits no more; the particles in the air live on unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        (_isEmitting, _owed) = (false, 0);
        if (!clear)
            return;
        _particles.Clear();
        Repaint();
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (_isEmitting || _particles.Count > 0)
            App.Clock.WakeIn(0);
        if (_isEmitting)
        {
            for (_owed += effect.Rate * deltaTime; _owed >= 1; _owed--)
                _particles.Add(NewParticle());
        }
        if (_particles.Count == 0)
            return;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += deltaTime;
            particle.Velocity = particle.Velocity * MathF.Exp(-effect.Drag * deltaTime) - Vector2.UnitY * effect.Gravity * deltaTime;
            particle.Position += particle.Velocity * deltaTime;
            var reach = new Vector2(particle.Size.Length() / 2);
            (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
        }
        _bounds = new Rect(min, max - min);
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Repaint();
    }

    // All in one pass: drawn one by one, each particle costs a turn of the canvas and a picture's set-up of its own.
    protected override void Draw(Painter painter)
    {
        if (_tiles.Length < _particles.Count)
            _tiles = new SheetTile[Math.Max(_particles.Count, 2 * _tiles.Length)];
        for (var index = 0; index < _particles.Count; index++)
        {
            var particle = _particles[index];
            var tile = (particle.FirstTile + (int)(particle.Age * effect.FramesPerSecond)) % (effect.Columns * effect.Rows);
            var tint = particle.Tint.WithAlpha(particle.Tint.A * Math.Min(1, 3 * (1 - particle.Age / particle.Lifetime)));
            _tiles[index] = new SheetTile(tile, particle.Position, particle.Size.X, particle.Spin * particle.Age, tint);
        }
        painter.DrawTiles(effect.Sheet, effect.Columns, effect.Rows, _tiles.AsSpan(0, _particles.Count));
    }

    // A frame moves each particle a little, so the boxes where they were and are hold far fewer pixels than the box round them
    // all, which the stars falling across the whole screen make as large as it.
    bool IChangesInParts.AddChange(int before, Matrix3x2 toDevice, SKRectI visible, Damage damage)
    {
        _partsNow.Clear();
        foreach (var particle in CollectionsMarshal.AsSpan(_particles))
            _partsNow.Add(Rect.Around(particle.Position, new Vector2(particle.Size.Length())));
        var isKnown = before == _partsVersion && Background is null && Border is null;
        (_parts, _partsNow, _partsVersion) = (_partsNow, _parts, Background is null && Border is null ? PaintVersion : -1);
        if (!isKnown)
            return false;
        Add(_partsNow);
        Add(_parts);
        return true;

        void Add(List<Rect> parts)
        {
            foreach (var part in parts)
            {
                if (SKRectI.Intersect(visible, DisplayList.Pixels(part, toDevice, DisplayList.PaintedMargin)) is { Width: > 0, Height: > 0 } pixels)
                    damage.Add(pixels);
            }
        }
    }

    private static float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, App.Random.NextSingle());

    private Particle NewParticle()
    {
        var source = new Vector2(Pick((effect.Source.X, effect.Source.Right)), Pick((effect.Source.Y, effect.Source.Top)));
        var (sin, cos) = float.SinCosPi(Pick(effect.Direction) / 180);
        var tile = effect.Sheet.Size / new Vector2(effect.Columns, effect.Rows);
        return new Particle
        {
            Position = LocalRect.Min + source * Size,
            Velocity = new Vector2(cos, sin) * Pick(effect.Speed),
            Size = Pick(effect.Size) * new Vector2(1, tile.X > 0 ? tile.Y / tile.X : 1),
            Lifetime = Pick(effect.Lifetime),
            Spin = Pick(effect.Spin),
            FirstTile = effect.RandomStartFrame ? App.Random.Next(effect.Columns * effect.Rows) : 0,
            Tint = effect.Tints[App.Random.Next(effect.Tints.Count)],
        };
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, Vector2 Size, float Age, float Lifetime, float Spin, int FirstTile, Color Tint);
}
