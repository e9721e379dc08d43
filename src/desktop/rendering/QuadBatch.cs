/*
 * Collects quads of four vertices in an array and draws them through one reused vertex buffer.
 * Each Draw computes corners from the outlook, passes them to Add and ends with Flush, so no quads
 * carry over to the next call. Flush binds neither shader nor texture, so both must be set before
 * Draw.
 */
using BassFishing.Engine.Graphics;

namespace BassFishing.Desktop.Rendering;

/// <summary>Turns particles and lines into squares that face the eye, and draws them.</summary>
sealed class QuadBatch : IDisposable
{
    const int Capacity = 1024;
    const float LineWidthPictureHeight = 720f;

    /// <summary>Pixels added to a line's width for its soft edges.</summary>
    const float LineFeather = 1.4f;

    /// <summary>For particles and lines that have no picture of their own.</summary>
    public static readonly Texture SoftDot =
        new PaintedTexture("SoftDot", 32, 32, uv => Color.White.WithAlpha(Num.Ease(0.5f, 0.1f, Vector2.Distance(uv, new(0.5f)))));

    static readonly ushort[] CornerOrder = [0, 1, 2, 0, 2, 3];

    readonly Vertex[] vertices = new Vertex[Capacity * 4];
    readonly VertexBuffer buffer;
    int quads;

    /// <summary>
    /// The indices never change, so they are built once: quad 2 gets 8, 9, 10, 8, 10, 11. The
    /// highest, 4095, fits a ushort.
    /// </summary>
    public QuadBatch() => buffer = new(
        vertices,
        [.. Enumerable.Range(0, Capacity).SelectMany(quad => CornerOrder.Select(corner => (ushort)(quad * 4 + corner)))],
        changesOften: true);

    public void Draw(ParticleEmitter emitter, in Outlook outlook)
    {
        foreach (ref readonly var particle in emitter.Particles)
        {
            var (right, up) = AxesOf(particle, emitter.Style, emitter.SizeOf(particle) / 2f, outlook);
            var (at, color) = (particle.Position, Color.White.WithAlpha(emitter.AlphaOf(particle)));
            Add(new(at - right + up, Vector3.Up, color, new(0f, 0f)), new(at + right + up, Vector3.Up, color, new(1f, 0f)),
                new(at + right - up, Vector3.Up, color, new(1f, 1f)), new(at - right - up, Vector3.Up, color, new(0f, 1f)));
        }
        Flush();
    }

    public void Draw(Polyline line, in Outlook outlook)
    {
        for (var i = 1; i < line.Points.Length; i++)
        {
            var (from, to) = (EdgesAt(line, i - 1, outlook), EdgesAt(line, i, outlook));
            Add(from.Left, from.Right, to.Right, to.Left);
        }
        Flush();
    }

    public void Dispose() => buffer.Dispose();

    static (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, ParticleStyle style, float radius, in Outlook outlook)
    {
        if (style.Facing == ParticleFacing.Streak)
        {
            // Both axes are perpendicular to the line of sight, so the square faces the eye. The
            // velocity term then stretches it by half the streak's travel at either end.
            var across = Vector3.Cross(particle.Velocity, particle.Position - outlook.Eye).Normalized;
            var along = Vector3.Cross(particle.Position - outlook.Eye, across).Normalized;
            return (across * radius, along * radius + particle.Velocity * (style.StreakSeconds / 2f));
        }

        var (right, up) = style.Facing == ParticleFacing.Flat ? (Vector3.Right, Vector3.Forward) : (outlook.Right, outlook.Up);
        var (sin, cos) = MathF.SinCos(particle.Rotation);
        return ((right * cos - up * sin) * radius, (up * cos + right * sin) * radius);
    }

    static (Vertex Left, Vertex Right) EdgesAt(Polyline line, int index, in Outlook outlook)
    {
        var (points, last) = (line.Points, line.Points.Length - 1);
        var (point, sight) = (points[index], points[index] - outlook.Eye);
        // Spans both neighbours, clamped at the ends. The two segments that meet at a point get
        // the same edges there, so no gap opens.
        var heading = (points[Math.Min(index + 1, last)] - points[Math.Max(index - 1, 0)]).Normalized;
        // Grows with the distance to the eye, so the line looks equally wide near and far.
        var halfWidth = (line.Width + LineFeather) / LineWidthPictureHeight * sight.Length() / outlook.Zoom;
        var across = Vector3.Cross(heading, sight).Normalized * halfWidth;
        var color = line.StartColor.LerpTo(line.EndColor, index / (float)last);
        // With v fixed at 0.5, a soft dot fades across the line but not along it.
        return (new(point - across, Vector3.Up, color, new(0f, 0.5f)), new(point + across, Vector3.Up, color, new(1f, 0.5f)));
    }

    void Add(params ReadOnlySpan<Vertex> corners)
    {
        // Corners must go round the quad, since the indices split it between corners 0 and 2. The
        // 1025th quad first draws the 1024 before it.
        if (quads == Capacity)
            Flush();
        corners.CopyTo(vertices.AsSpan(quads++ * 4));
    }

    void Flush()
    {
        buffer.Rewrite(vertices.AsSpan(0, quads * 4));
        buffer.Use();
        buffer.Draw(0, quads * 2);
        quads = 0;
    }
}
