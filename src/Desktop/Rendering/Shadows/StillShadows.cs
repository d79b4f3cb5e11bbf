using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>
/// The shadows of what never moves, kept from frame to frame. As the camera travels, a second map is drawn a little
/// each frame round its new place, and then takes over.
/// </summary>
internal sealed class StillShadows(ShadowMap shown, ShadowMap next)
{
    /// <summary>How far from the camera they are seen.</summary>
    public const float Reach = 80;

    /// <summary>Where the shader begins to fade them into the baked shade.</summary>
    public const float FadeFrom = Reach * 0.77f;

    private const float Slack = 20;
    private const float Width = 2 * (Reach + Slack);
    private const float DriftBeforeRedrawing = 10;
    private const int TrianglesPerFrame = 2500;

    private readonly List<Placed> waiting = [];
    private int drawn;
    private bool isRedrawing;
    private Vector3 shownCentre;
    private Vector3 nextCentre;
    private (Subject? Subject, Vector3 ToSun) drawnFor;
    private int drawnCasters;

    public ShadowMap Map => shown;

    /// <summary>Whether there is anything on the map.</summary>
    public bool AreCast { get; private set; }

    public void Update(in Shot shot, ReadOnlySpan<Placed> casters)
    {
        float drift = Vector3.Distance(shot.Eye, shownCentre);
        bool isUseless =
            !ReferenceEquals(drawnFor.Subject, shot.Subject)
            || drawnFor.ToSun != shot.Sky.ToSun
            || drift > 2 * Slack
            || (!AreCast && Signature(casters) != drawnCasters);
        if (isUseless || (!isRedrawing && (drift > DriftBeforeRedrawing || Signature(casters) != drawnCasters)))
            BeginRedrawing(shot, casters);
        if (isRedrawing)
            DrawSome(
                isUseless ? int.MaxValue : (int)(TrianglesPerFrame * Mix(1f, 4f, Progress(Slack * 0.75f, Slack, drift)))
            );
    }

    private static int Signature(ReadOnlySpan<Placed> casters)
    {
        int sum = 0;
        foreach (ref readonly var caster in casters)
            sum += HashCode.Combine(caster.View.Mesh, caster.Box.Min.X, caster.Box.Max.Y, caster.Box.Min.Z);
        return sum;
    }

    private void BeginRedrawing(in Shot shot, ReadOnlySpan<Placed> casters)
    {
        (drawnFor, drawnCasters) = ((shot.Subject, shot.Sky.ToSun), Signature(casters));
        (nextCentre, drawn, isRedrawing) = (shot.Eye, 0, true);
        next.Aim(shot.ToSunSpace, nextCentre, Width);
        waiting.Clear();
        foreach (ref readonly var caster in casters)
            if (CanShade(caster, shot.Sky.ToSun) && DrawList.IsInRange(caster.View, caster.Box, nextCentre))
                waiting.Add(caster);
    }

    private bool CanShade(in Placed caster, Vector3 toSun)
    {
        float longestShadow = caster.Box.Size.Y / Math.Max(toSun.Y, 0.2f);
        return caster.Distance < Reach + Slack + longestShadow && next.Covers(caster.Box);
    }

    private void DrawSome(int triangles)
    {
        int first = drawn;
        while (drawn < waiting.Count && triangles > 0)
            triangles -= waiting[drawn++].View.Mesh.TriangleCount;
        if (drawn > first)
            next.Draw(CollectionsMarshal.AsSpan(waiting)[first..drawn], clearFirst: first == 0);
        if (drawn < waiting.Count)
            return;
        (shown, next, shownCentre) = (next, shown, nextCentre);
        (AreCast, isRedrawing) = (waiting.Count > 0, false);
        waiting.Clear();
    }
}
