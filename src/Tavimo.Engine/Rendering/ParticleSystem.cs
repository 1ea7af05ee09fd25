using System.Runtime.InteropServices;

namespace Tavimo.Engine;

/// <summary>Throws a burst of small tumbling pictures that fall and fade. Ranges hold their two ends in X and Y.</summary>
public sealed class ParticleSystem : Renderer
{
    private const float FadingShare = 0.25f;

    private readonly List<Particle> _particles = [];

    /// <summary>Each particle is one of these.</summary>
    public IReadOnlyList<Sprite> Sprites
    {
        get;
        set
        {
            field = value;
            PicturesChanged();
        }
    } = [];

    /// <summary>Each particle starts as one of these.</summary>
    public IReadOnlyList<Color> StartColors { get; set; } = [Color.White];

    public int Count { get; set; } = 30;
    public bool PlayOnStart { get; set; }
    public bool UnscaledTime { get; set; }

    /// <summary>The rectangle around the object in which particles appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The range of directions, in degrees.</summary>
    public Vector2 Angle { get; set; } = new(0, 360);

    public Vector2 Speed { get; set; } = new(2, 4);
    public Vector2 Lifetime { get; set; } = new(1, 1.5f);

    /// <summary>The range of widths.</summary>
    public Vector2 Size { get; set; } = new(0.2f, 0.4f);

    /// <summary>The range of turning speeds, in degrees a second.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>How many times a second a particle turns over, as a scrap of paper does.</summary>
    public float Flutter { get; set; }

    /// <summary>The pull downwards, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle.</summary>
    public float Drag { get; set; }

    public int AliveCount => _particles.Count;

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Area);

    /// <summary>Throws a burst, beside the particles still in the air.</summary>
    public void Play()
    {
        for (int i = 0; i < Count && Sprites.Count > 0; i++)
        {
            // Those of one picture are kept together, so that they are drawn together.
            var sprite = Rng.Pick(Sprites);
            _particles.Insert(_particles.FindLastIndex(other => other.Sprite == sprite) + 1, new Particle
            {
                Sprite = sprite,
                Color = Rng.Pick(StartColors),
                Position = LocalBounds.PointAt(new Vector2(Rng.Value(), Rng.Value())),
                Velocity = Maths.Direction(Rng.Range(Angle)) * Rng.Range(Speed),
                Rotation = Rng.Range(0, 360),
                Spin = Rng.Range(Spin),
                Width = Rng.Range(Size),
                Lifetime = Rng.Range(Lifetime),
            });
        }
    }

    public void Clear() => _particles.Clear();

    internal override void VisitPictures(Action<Texture> visit)
    {
        base.VisitPictures(visit);
        for (int i = 0; i < Sprites.Count; i++)
            visit(Sprites[i].Texture);
    }

    protected internal override void Draw(Batch batch)
    {
        var localToWorld = Transform.LocalToWorld;
        foreach (var particle in _particles)
        {
            float fade = Maths.Clamp01((1 - particle.Age / particle.Lifetime) / FadingShare);
            float turnedOver = float.CosPi(particle.Age * Flutter * (1 + particle.Lifetime % 0.3f));
            var size = particle.Sprite.Size * (particle.Width / particle.Sprite.Size.X) * new Vector2(1, turnedOver);
            var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation)) with { Translation = particle.Position };
            var color = particle.Color * Color.WithAlpha(Alpha * fade);
            batch.Quad(particle.Sprite.Texture, Rect.Around(Vector2.Zero, size), particle.Sprite.Uv, color, pose * localToWorld);
        }
    }

    protected override void Start()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void Update()
    {
        float delta = UnscaledTime ? Clock.UnscaledDelta : Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * delta) * MathF.Exp(-Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    protected override void OnDisable() => Clear();

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Rotation, Spin, Width, Age, Lifetime;
    }
}
