using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>How particles are born and move. Lengths are world units; a pair is the range of a random draw.</summary>
public sealed record ParticleStyle(DrawnSprite Sprite)
{
    /// <summary>Born at once by <see cref="Particles.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second while the emitter is on.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (2, 2);

    /// <summary>The box around the emitter in which they are born.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly they lose their own speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The greatest turn, in degrees a second either way.</summary>
    public float Spin { get; init; }

    /// <summary>How far a particle's colour may stray towards white, from 0 to 1.</summary>
    public float Paleness { get; init; }

    /// <summary>Colours to pick from in place of the emitter's start colour.</summary>
    public IReadOnlyList<Color>? Colors { get; init; }
}

/// <summary>An emitter. Its particles are born at its node and then live in world space.</summary>
public sealed class Particles : Visual
{
    private const int SpritePixels = 64;

    private readonly ParticleStyle style;
    private readonly Particle[] particles;
    private readonly SKRect[] sources;
    private readonly SKRotationScaleMatrix[] placements;
    private readonly SKColor[] colors;
    private int count;
    private float owed;

    public Particles(ParticleStyle style)
    {
        this.style = style;
        int capacity = style.Burst + (int)MathF.Ceiling(style.Rate * style.Lifetime.Max) + 1;
        (particles, sources) = (new Particle[capacity], new SKRect[capacity]);
        (placements, colors) = (new SKRotationScaleMatrix[capacity], new SKColor[capacity]);
    }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>A drift that carries all particles, in world units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool Emitting { get; set; } = true;

    /// <summary>For a single burst: the node goes when the last particle has.</summary>
    public bool DestroysNodeWhenDone { get; init; }

    protected override bool InWorldSpace => true;

    public void Play()
    {
        Emitting = true;
        for (int i = 0; i < style.Burst; i++) Emit();
    }

    protected override void OnLateUpdate()
    {
        owed = Emitting ? owed + style.Rate * DeltaTime : 0;
        for (; owed >= 1; owed--) Emit();

        float kept = MathF.Exp(-style.Drag * DeltaTime);
        for (int i = count - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Age += DeltaTime;
            p.Velocity = (p.Velocity - new Vector2(0, style.Gravity * DeltaTime)) * kept;
            p.Position += (p.Velocity + Velocity) * DeltaTime;
            p.Angle += p.Spin * DeltaTime;
            if (p.Age >= p.Lifetime) p = particles[--count];
        }
        if (count == 0 && DestroysNodeWhenDone) Node.Destroy();
    }

    protected override void Draw(Painter painter)
    {
        if (count == 0) return;
        var image = style.Sprite.ToImage(SpritePixels);
        Array.Clear(sources, count, sources.Length - count);
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            float t = p.Age / p.Lifetime, presence = MathF.Min(1, MathF.Min(0.3f + t / 0.1f, (1 - t) / 0.45f));
            sources[i] = SKRect.Create(image.Width, image.Height);
            colors[i] = p.Color.Faded(MathF.Min(1, presence * 1.5f)).ToSkia();
            placements[i] = SKRotationScaleMatrix.CreateDegrees(
                p.Size * presence / image.Height, p.Angle, p.Position.X, -p.Position.Y, image.Width / 2f, image.Height / 2f);
        }
        painter.Canvas.Scale(1, -1);
        painter.Canvas.DrawAtlas(image, sources, placements, colors, SKBlendMode.Modulate, new SKSamplingOptions(SKFilterMode.Linear), painter.Fill(Color.White));
    }

    private void Emit()
    {
        if (count == particles.Length) return;
        var color = style.Colors is { } choice ? choice[Random.Next(choice.Count)] : StartColor;
        particles[count++] = new Particle
        {
            Position = Node.WorldPosition.XY() + style.Area * new Vector2(Random.Between(-0.5f, 0.5f), Random.Between(-0.5f, 0.5f)),
            Velocity = Angles.Direction(Random.Between(0, 360)) * Pick(style.Speed),
            Lifetime = Pick(style.Lifetime),
            Size = Pick(style.Size),
            Spin = Random.Between(-style.Spin, style.Spin),
            Color = Color.Lerp(color, Color.White with { A = color.A }, Random.Between(0, style.Paleness)),
        };
    }

    private float Pick((float Min, float Max) range) => Random.Between(range.Min, range.Max);

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Angle, Spin;
        public Color Color;
    }
}
