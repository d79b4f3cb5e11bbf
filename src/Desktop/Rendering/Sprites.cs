/*
 * Fills a SpriteBatch with the see-through quads of one shot. AddAll is the way in: it takes
 * lines, particles, halos and halo fields in that order, skips what the shot does not show, and
 * passes the rest to the overloads that shape them. The camera's axes, the pixel slope and the
 * daylight are worked out once at construction, so each shot needs its own Sprites. Nothing is
 * drawn here: the quads wait in the batch for its Flush, and once the batch is full, later ones
 * are silently left out.
 */
using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>Turns a picture's lines, particles and halos into sprites that face its camera.</summary>
internal readonly ref struct Sprites(SpriteBatch batch, Shot shot, Frustum frustum)
{
    private const float StreakSeconds = 0.04f;
    private const float FurthestParticles = 250;
    private const float FurthestHalo = 700;
    private const float FurthestShaft = 180;
    private const float ShaftStrength = 0.055f;
    private const float SmallestHaloPixels = 5;

    /// <summary>In halo radii: nearer than this a halo fades, and it is gone where the camera is inside it.</summary>
    private const float NearestFullHalo = 5;

    private readonly Vector3 right = shot.Viewpoint.Right;
    private readonly Vector3 up = Vector3.Cross(shot.Viewpoint.Forward, shot.Viewpoint.Right);
    private readonly float pixel = shot.PixelSlope;
    /// <summary>
    /// Tints covering particles. Each channel is capped at one and then square-rooted, which lifts
    /// dim light: sky light of 0.3 without sun gives 0.36, and so 0.6.
    /// </summary>
    private readonly Colour daylight = Colour.From(
        Vector3.SquareRoot(Vector3.Min(shot.Sky.SkyLight * 1.2f + shot.Sky.SunLight * 0.55f, Vector3.One))
    );

    public void AddAll()
    {
        var subject = shot.Subject;
        for (int i = 0; i < subject.Lines.Count; i++)
            if (shot.Shows(subject.Lines[i]))
                Add(subject.Lines[i]);
        for (int i = 0; i < subject.Particles.Count; i++)
            if (shot.Shows(subject.Particles[i]))
                Add(subject.Particles[i]);
        for (int i = 0; i < subject.Halos.Count; i++)
            if (subject.Halos[i] is var halo && shot.Shows(halo) && (shot.Sky.IsDark || !halo.OnlyWhenDark))
                AddHalo(halo.Owner.Position, halo.Radius, halo.Colour);
        for (int i = 0; i < subject.HaloFields.Count; i++)
            if (subject.HaloFields[i] is var field && shot.Shows(field))
                Add(field);
    }

    private void Add(HaloField field)
    {
        foreach (var point in field.Points)
        {
            AddHalo(point, field.Radius, field.Colour);
            // A shaft fades out from 90 to 180 away, and also close by: one 10 long is gone at 6
            // and full at 15. Its halo is already added, and so outlasts it.
            float distance = Vector3.Distance(point, shot.Eye);
            // A shaft that the camera is about to pass through would veil the whole picture.
            float nearness =
                Progress(FurthestShaft, FurthestShaft / 2, distance)
                * Progress(field.ShaftLength * 0.6f, field.ShaftLength * 1.5f, distance);
            var fall = Vector3.UnitY * -field.ShaftLength;
            // The sphere sits halfway down with the whole length as its radius. The foot's
            // corners, half a length down and 0.55 aside, lie 0.74 lengths from there, so they
            // fit.
            if (nearness == 0 || !frustum.Touches(point + fall / 2, field.ShaftLength))
                continue;
            var side = Unit(Vector3.Cross(fall, shot.Eye - point)) * (field.ShaftLength * 0.55f);
            batch.AddCone(point, point + fall, side, SpriteBatch.Glowing(field.Colour * (ShaftStrength * nearness)));
        }
    }

    private void Add(Line line)
    {
        var points = CollectionsMarshal.AsSpan(line.Points);
        uint colour = SpriteBatch.Covering(line.Colour);
        var before = Vector3.Zero;
        for (int i = 0; i < points.Length; i++)
        {
            // Sums the directions of both neighbouring stretches, so that a joint's side splits
            // the bend. At either end one difference is zero, and Unit has to give zero for it.
            var along =
                Unit(points[Math.Min(i + 1, points.Length - 1)] - points[i])
                + Unit(points[i] - points[Math.Max(i - 1, 0)]);
            var toEye = shot.Eye - points[i];
            // Never thinner than a pixel, or a far rope would break into dashes.
            float width = Math.Max(line.Width, toEye.Length() * pixel);
            var side = Unit(Vector3.Cross(along, line.LiesFlat ? Vector3.UnitY : toEye)) * (width / 2);
            // Starts from the side kept from the last point, so that neighbouring quads share an
            // edge and leave no gap. A line of one point draws nothing.
            if (i > 0)
                batch.Add(points[i - 1] - before, points[i - 1] + before, points[i] + side, points[i] - side, colour);
            before = side;
        }
    }

    private void Add(Particles particles)
    {
        var style = particles.Style;
        foreach (ref readonly var particle in particles.Alive)
        {
            // The size acts as a diameter: a seed of 0.5 halves it, 0 gives 0.35 of it and 1 gives
            // 0.65.
            float radius = Mix(style.StartSize, style.EndSize, particle.Age) * (0.35f + 0.3f * particle.Seed);
            float range = Vector3.Distance(shot.Eye, particle.Position);
            if (range > FurthestParticles || !frustum.Touches(particle.Position, radius * 1.5f))
                continue;
            var colour = Mix(style.StartColour, style.EndColour, particle.Age);
            // What drifts into the lens would fill the picture.
            colour = colour.WithAlpha(colour.A * Progress(1, 2 + radius * 3, range));
            // Glowing particles skip the daylight, and so stay bright at night.
            uint packed = style.Glows ? SpriteBatch.Glowing(colour) : SpriteBatch.Covering(colour * daylight);
            Add(particle, style.Shape, Math.Max(radius, range * pixel / 2), packed);
        }
    }

    private void Add(in Particle particle, ParticleShape shape, float radius, uint colour)
    {
        var at = particle.Position;
        switch (shape)
        {
            case ParticleShape.Puff:
                batch.AddSoft(at, right * radius * 1.5f, up * radius * 1.5f, colour);
                break;
            case ParticleShape.Chip:
                // Turns twice as the age goes from 0 to 1, from an angle set by the seed. The
                // breadth swings between 0.4 and 1 of the radius, so the chip seems to tumble.
                var (sine, cosine) = MathF.SinCos((particle.Seed * 7 + particle.Age * 2) * MathF.Tau);
                var length = (right * cosine + up * sine) * radius;
                var breadth = (up * cosine - right * sine) * radius * (0.7f + 0.3f * sine);
                batch.Add(at - length, at - breadth, at + length, at + breadth, colour);
                break;
            case ParticleShape.Streak:
                // A kite, widest at the particle: at a speed of 20 its tail is 0.8 behind and its
                // tip 0.24 ahead.
                var trail = particle.Velocity * StreakSeconds;
                var side = Unit(Vector3.Cross(trail, shot.Eye - at)) * radius;
                batch.Add(at - trail, at - side, at + trail * 0.3f, at + side, colour);
                break;
        }
    }

    private void AddHalo(Vector3 at, float radius, Colour colour)
    {
        float range = Vector3.Distance(shot.Eye, at);
        // A glow that the camera passes right by would veil the whole picture, as a shaft would.
        float nearness = Progress(radius, radius * NearestFullHalo, range);
        if (range > FurthestHalo || nearness == 0 || !frustum.Touches(at, radius))
            return;
        colour *= nearness;
        // Brought forward, so that the lamp's own housing does not cut into it.
        at += Unit(shot.Eye - at) * Math.Min(radius * 0.5f, range / 2);
        // Keeps far halos visible, small ones less so: a radius of 2 or more keeps at least 5
        // pixels, a radius of 1 only 2.5.
        radius = Math.Max(radius, range * pixel * SmallestHaloPixels * Clamp01(radius / 2));
        batch.AddSoft(at, right * radius, up * radius, SpriteBatch.Glowing(colour * 0.3f));
        batch.AddSoft(at, right * radius * 0.36f, up * radius * 0.36f, SpriteBatch.Glowing(colour));
    }
}
