using System.Runtime.InteropServices;

namespace Cragloft.Engine.Graphics;

/// <summary>One square that faces the camera, in the world. Its size is in metres and its angle in degrees.</summary>
public struct Particle
{
    public Vector3 Position, Velocity;
    public float Size, Angle;
    public Color Color;
    internal Color BirthColor;
    internal float Age, Lifetime, BirthSize, Spin;
}

/// <summary>A value drawn anew, between two limits, for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    internal float Draw(Random random) => random.Range(Min, Max);
}

/// <summary>Throws particles along its up axis. Once thrown, they stay behind in the world.</summary>
public sealed class Particles : QuadRenderer
{
    const float FadeInShare = 0.08f;

    readonly List<Particle> live = [];
    float playedSeconds, owed;
    Bounds bounds;

    /// <summary>Soft round puffs, tinted by each particle.</summary>
    public static Material Puff { get; } = new("Puff")
    {
        Shader = Shader.Unlit,
        Transparent = true,
        Texture = Texture.Generate(32, 32, (u, v) =>
            Color.White.WithAlpha(Maths.Smooth(0.5f, 0.1f, new Vector2(u - 0.5f, v - 0.5f).Length()))),
    };

    public Material Material { get; set; } = Puff;
    public bool PlayOnEnable { get; set; }

    /// <summary>
    /// Each particle is drawn above its point rather than about it, so that the ground it rises from does not cut it off.
    /// </summary>
    public bool Rising { get; set; }
    public bool InRealTime { get; set; }

    /// <summary>Seconds that it goes on emitting after <see cref="Play"/>.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Particles a second while it plays and <see cref="Emitting"/> is on.</summary>
    public float Rate { get; set; }

    public bool Emitting { get; set; } = true;

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public int Limit { get; set; } = 200;

    /// <summary>The box around the object in which particles appear.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Degrees by which a particle may stray from the up axis; 180 throws them everywhere.</summary>
    public float Cone { get; set; } = 25;

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 1;
    public Spread Size { get; set; } = 0.5f;

    /// <summary>Added, in the world, to each new particle: what it takes along from a moving source.</summary>
    public Vector3 CarriedVelocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The size at the end of life, as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Metres a second squared, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these. It fades out over the second half of its life.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>What the colour turns into over a particle's life, if anything.</summary>
    public Color? EndColor { get; set; }

    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Particle> Live => CollectionsMarshal.AsSpan(live);
    public override Bounds Bounds => bounds;

    // Effects draw from a source of their own, so that they cannot change the course of a run.
    static Random Source => PerRun<Dice>.Value;

    /// <summary>Starts this system and every one below it.</summary>
    public void Play() => ForEachBelow(Transform, static particles => particles.Begin());

    /// <summary>Stops this system and every one below it; particles in the air live on.</summary>
    public void Stop() => ForEachBelow(Transform, static particles => particles.IsPlaying = false);

    public void Emit(int count)
    {
        for (; count > 0 && live.Count < Limit; count--)
        {
            float tilt = MathF.Acos(Source.Range(MathF.Cos(Cone * Maths.DegToRad), 1)) * Maths.RadToDeg;
            var direction = Quaternion.Euler(tilt, Source.Range(0, 360), 0) * Vector3.Up;
            var offset = Area * (new Vector3(Source.NextSingle(), Source.NextSingle(), Source.NextSingle()) - new Vector3(0.5f));
            live.Add(new Particle
            {
                Position = Transform.PointToWorld(offset),
                Velocity = Transform.DirectionToWorld(direction) * Speed.Draw(Source) + CarriedVelocity,
                Angle = Spin == default ? 0 : Source.Range(0, 360),
                Spin = Spin.Draw(Source),
                Lifetime = Lifetime.Draw(Source),
                BirthSize = Size.Draw(Source),
                BirthColor = Source.Pick(Colors),
            });
        }
    }

    public override void Draw(QuadList quads, Camera camera)
    {
        if (live.Count == 0)
            return;
        var (right, up) = (camera.Transform.Right / 2, camera.Transform.Up / 2);
        var lift = Rising ? up : Vector3.Zero;
        quads.Use(Material, Material.Texture ?? Texture.White);
        foreach (ref readonly var particle in Live)
        {
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
            quads.Add(particle.Position + lift * particle.Size, (right * cos + up * sin) * particle.Size,
                (up * cos - right * sin) * particle.Size, particle.Color);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        live.Clear();
    }

    protected internal override void OnLateFrame()
    {
        float delta = InRealTime ? Clock.RealDelta : Clock.Delta;
        if (IsPlaying)
        {
            owed += Emitting ? MathF.Max(0, Rate) * delta : 0;
            Emit((int)owed);
            owed %= 1;
            playedSeconds += delta;
            IsPlaying = playedSeconds < Duration && (Rate > 0 || Burst == 0);
        }
        if (live.Count == 0)
            return;

        bounds = new Bounds(live[0].Position, live[0].Position);
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            Advance(ref particle, delta);
            // A rising puff is drawn up to about 1.2 of its size above its point.
            var reach = new Vector3(Rising ? particle.Size * 2 : particle.Size);
            bounds = bounds.Including(new Bounds(particle.Position - reach, particle.Position + reach));
        }
        live.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    void Begin()
    {
        (IsPlaying, playedSeconds) = (true, 0);
        Emit(Burst);
    }

    void Advance(ref Particle particle, float delta)
    {
        particle.Age += delta;
        float life = particle.Age / particle.Lifetime;
        particle.Velocity = particle.Velocity * MathF.Max(0, 1 - Drag * delta) + Vector3.Down * Gravity * delta;
        particle.Position += particle.Velocity * delta;
        particle.Angle += particle.Spin * delta;
        particle.Size = particle.BirthSize * Maths.Lerp(1, Growth, life);
        var color = Color.Lerp(particle.BirthColor, EndColor ?? particle.BirthColor, life);
        particle.Color = color.WithAlpha(color.A * Maths.InverseLerp(0, FadeInShare, life) * Maths.Smooth(1, 0.5f, life));
    }

    static void ForEachBelow(Transform transform, Action<Particles> step)
    {
        foreach (var component in transform.SceneObject.Attached)
        {
            if (component is Particles particles && particles.SceneObject.IsActive)
                step(particles);
        }
        foreach (var child in transform.ChildList)
            ForEachBelow(child, step);
    }

    sealed class Dice() : Random(EngineRun.Current.Options.Seed);
}
