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

    /// <summary>The sun is never lower than this, as far as shadows go: they would be endless.</summary>
    private const float LowestSun = 0.2f;
    private const float Width = 2 * (Reach + Slack);
    private const float DriftBeforeRedrawing = 10;
    private const int TrianglesPerFrame = 2500;

    private readonly List<Placed> waiting = [];
    private CastMarks shownMarks = new();
    private CastMarks nextMarks = new();
    private int drawn;
    private bool isRedrawing;
    private Vector3 shownCentre;
    private Vector3 nextCentre;
    private (Subject? Subject, Vector3 ToSun, int Changes) drawnFor;

    public ShadowMap Map => shown;

    /// <summary>Where the casters on the map lie.</summary>
    public CastMarks Marks => shownMarks;

    /// <summary>Whether there is anything on the map.</summary>
    public bool AreCast { get; private set; }

    public void Update(in Shot shot, ReadOnlySpan<Placed> casters)
    {
        float drift = Vector3.Distance(shot.Eye, shownCentre);
        var drawnNow = (shot.Subject, shot.Sky.ToSun, Changes: MeshView.StillChanges);
        bool isUseless =
            !ReferenceEquals(drawnFor.Subject, shot.Subject)
            || drawnFor.ToSun != shot.Sky.ToSun
            || drift > 2 * Slack
            || (!AreCast && drawnFor.Changes != drawnNow.Changes);
        if (isUseless || (!isRedrawing && (drift > DriftBeforeRedrawing || drawnFor.Changes != drawnNow.Changes)))
            BeginRedrawing(shot, casters, drawnNow);
        if (isRedrawing)
            DrawSome(
                isUseless ? int.MaxValue : (int)(TrianglesPerFrame * Mix(1f, 4f, Progress(Slack * 0.75f, Slack, drift)))
            );
    }

    private void BeginRedrawing(in Shot shot, ReadOnlySpan<Placed> casters, (Subject, Vector3, int) drawnNow)
    {
        drawnFor = drawnNow;
        (nextCentre, drawn, isRedrawing) = (shot.Eye, 0, true);
        next.Aim(shot.ToSunSpace, nextCentre, Width);
        waiting.Clear();
        foreach (ref readonly var caster in casters)
            if (CanShade(caster, shot.Sky.ToSun) && DrawList.IsInRange(caster.View, caster.Box, nextCentre))
                waiting.Add(caster);
        nextMarks.Begin(next.ToMap, next.Width, CollectionsMarshal.AsSpan(waiting));
    }

    /// <summary>Whether a still thing this far from the camera could throw a shadow onto the map under any sun.</summary>
    public static bool MayShade(in Bounds box, float distance) => distance < Reach + Slack + box.Size.Y / LowestSun;

    private bool CanShade(in Placed caster, Vector3 toSun)
    {
        float longestShadow = caster.Box.Size.Y / Math.Max(toSun.Y, LowestSun);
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
        nextMarks.Finish();
        (shownMarks, nextMarks) = (nextMarks, shownMarks);
        (AreCast, isRedrawing) = (waiting.Count > 0, false);
        waiting.Clear();
    }
}
