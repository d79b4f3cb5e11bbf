namespace Girder.Kits;

/// <summary>
/// Something light, such as a sign or a cone, that a vehicle knocks flat: it tips over its foot, away from the blow, and
/// lets go of its solids so that nothing meets it again. It stands again when the scene is next built.
/// </summary>
public sealed class Toppling : Component
{
    private const float FallSeconds = 0.6f;
    private const float FallDegrees = 82;

    /// <summary>The point in the world that it tips about; without one, where its object stands.</summary>
    public Vector3? Foot { get; init; }

    public bool IsDown { get; private set; }

    /// <summary>Knocks it over the way that <paramref name="blow"/> points along the ground.</summary>
    public void Knock(Vector3 blow)
    {
        var way = Flat(blow);
        if (IsDown || way == Vector3.Zero)
            return;
        IsDown = true;
        foreach (var solid in Owner.FindAllBelow<Collider>())
            solid.Enabled = false;
        foreach (var view in Owner.FindAllBelow<MeshView>())
            view.IsStatic = false;
        Run(Fall(Unit(way)));
    }

    private IEnumerable<Wait> Fall(Vector3 way)
    {
        var standing = Owner.Pose;
        var foot = Foot ?? standing.Position;
        var axis = Vector3.Cross(Vector3.UnitY, way);
        for (float time = 0; time < FallSeconds; time += Clock.Delta)
        {
            // It goes over slowly and then all at once, as something top-heavy does.
            float share = time / FallSeconds;
            Lean(share * share);
            yield return Wait.NextFrame;
        }
        Lean(1);

        void Lean(float share)
        {
            var tilt = Quaternion.CreateFromAxisAngle(axis, share * FallDegrees * Degree);
            Owner.Pose = new Pose(foot + Vector3.Transform(standing.Position - foot, tilt), tilt * standing.Rotation);
        }
    }
}
