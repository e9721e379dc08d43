namespace BassFishing.Engine.Graphics;

/// <summary>Makes and moves particles, which stay behind when the node moves. Switching it off clears them.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Drawable
{
    Particle[] particles = [];
    Chance? scatter;
    Vector3 lastPosition;
    float playedSeconds;
    float owed;

    public ParticleStyle Style => style;

    public override Material Material { get; set; } = new(style.Shading) { Color = style.Color, MainTexture = style.Texture };

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Factor on every length and speed of the style.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Whether the node's own scale is a further such factor.</summary>
    public bool ScalesWithNode { get; init; }

    /// <summary>Radians by which new particles are turned.</summary>
    public float StartRotation { get; set; }

    /// <summary>Whether it is making particles.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Playing, or with particles left.</summary>
    public bool IsAlive => IsPlaying || Count > 0;

    public int Count { get; private set; }

    /// <summary>The live particles, oldest first; they may be changed in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, Count);

    public override Bounds Bounds
    {
        get
        {
            var (min, max) = Count > 0 ? (particles[0].Position, particles[0].Position) : (Node.Position, Node.Position);
            foreach (ref readonly var particle in Particles)
            {
                var reach = new Vector3(SizeOf(particle));
                (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
            }
            return new(min, max);
        }
    }

    float FullScale => ScalesWithNode ? Scale * Node.Scale.X : Scale;

    /// <summary>Starts to make particles, the burst with the next frame; nothing when it is playing already.</summary>
    public void Play()
    {
        if (!IsPlaying)
            (IsPlaying, playedSeconds, owed, lastPosition) = (true, 0f, style.Burst + (style.Rate > 0f ? 1f : 0f), Node.Position);
    }

    /// <summary>Makes no more; those that are alive live on.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Makes particles at once, in place of the oldest when there is no room.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            EmitAt(Node.Position);
    }

    public float SizeOf(in Particle particle) => particle.Size * style.SizeOverLife.Evaluate(particle.Age / particle.Lifetime);

    public float AlphaOf(in Particle particle) => style.AlphaOverLife.Evaluate(particle.Age / particle.Lifetime);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, Count) = (false, 0);
    }

    protected override void OnLateFrame()
    {
        if (Count > 0)
            Move(Time.Delta);
        if (IsPlaying)
            EmitOwed(Time.Delta);
    }

    void Move(float seconds)
    {
        var pull = Vector3.Down * (style.Gravity * FullScale * seconds);
        var kept = MathF.Max(1f - style.Drag * seconds, 0f);
        var alive = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime && (particle.Position.Y >= style.Floor || particle.Velocity.Y > 0f))
                particles[alive++] = particle;
        }
        Count = alive;
    }

    // A frame's particles are spread along the way the node came, so that a fast emitter leaves an even trail.
    void EmitOwed(float seconds)
    {
        var from = playedSeconds > 0f ? lastPosition : Node.Position;
        owed += style.Rate * seconds;
        var count = (int)owed;
        for (var i = 1; i <= count; i++)
            EmitAt(from.LerpTo(Node.Position, i / (float)count));

        owed -= count;
        playedSeconds += seconds;
        lastPosition = Node.Position;
        IsPlaying = style.Rate > 0f && playedSeconds < style.Duration;
    }

    void EmitAt(Vector3 origin)
    {
        // Its own stream of chance, so that the number of particles has no bearing on the course of the game.
        if (scatter is null)
            (scatter, particles) = (new(World.View.NextEffectSeed()), new Particle[style.MaxParticles]);
        if (Count == particles.Length)
            Array.Copy(particles, 1, particles, 0, --Count);

        var scale = FullScale;
        particles[Count++] = new()
        {
            Position = origin + Node.Rotation * (scatter.InsideUnitSphere() * style.Area) * (0.5f * scale),
            Velocity = Node.Rotation * (style.Velocity + scatter.InsideUnitSphere() * style.Scatter) * scale,
            Size = scatter.Range(style.Size.Min, style.Size.Max) * scale,
            Rotation = style.Tumbled ? scatter.Range(0f, MathF.Tau) : StartRotation,
            Lifetime = scatter.Range(style.Lifetime.Min, style.Lifetime.Max),
        };
    }
}
