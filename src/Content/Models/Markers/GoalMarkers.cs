namespace Girder.Content;

/// <summary>The mint markings that show the player where to go.</summary>
internal static class GoalMarkers
{
    private const float Lift = 0.07f;
    private const int RouteArrowCount = 11;

    private static readonly Colour Mint = Palette.Goal.Colour;

    /// <summary>A bay that has nothing more to ask shines nearly white.</summary>
    private static readonly Colour Ready = 0xE6FFF4;
    private static readonly Material Glowing = new() { Blend = Blend.Translucent, Unlit = true };

    private static readonly Mesh Chevron = Mesh.Of(mesh =>
    {
        // Drawn out along the road, since the driver sees it at a low angle.
        using (mesh.At(Matrix4x4.CreateScale(1, 1, 2.2f)))
            DrawChevron(mesh, Mint.WithAlpha(0.8f), 0, 0, halfWidth: 0.95f);
    });

    private static readonly Mesh DownArrow = Mesh.Of(mesh =>
    {
        mesh.Tint = (at, colour) => colour * (0.86f + 0.14f * (at.X + at.Z));
        mesh.Tube(Palette.Goal, V(0, 1, 0), default, 0.9f, sides: 4, endRadius: 0);
        mesh.Tube(Palette.Goal, V(0, 1, 0), V(0, 1.9f, 0), 0.4f, sides: 4);
    });

    /// <summary>
    /// A glowing bay on the ground, whose chevrons point the way to stand in it. It shows the player how far in the
    /// vehicle, or the trailer that it backs in, is and what is still wrong.
    /// </summary>
    public static SceneObject AddBay(SceneObject parent, Vector2 size, bool forTrailer = false)
    {
        var half = size / 2;
        var marking = parent.AddChild("Bay marking");
        var corners = Forms.Corners(size.X, size.Y);
        var floor = Mesh.Of(mesh =>
            mesh.Floor(Colour.White.WithAlpha(0.22f), [.. corners.Select(corner => BayInset(corner) + V(0, Lift, 0))])
        );
        var under = MakeGlow(marking.AddChild("Floor"), floor);
        // Back, right, front and left, as the glow counts its sides.
        (int, int)[] edges = [(3, 0), (2, 3), (1, 2), (0, 1)];
        var sides = edges
            .Select(
                (edge, index) =>
                    MakeGlow(
                        marking.AddChild($"Side {index}"),
                        Mesh.Of(mesh =>
                            DrawEdge(mesh, corners[edge.Item1], corners[edge.Item2], BayInset, Colour.White)
                        )
                    )
            )
            .ToArray();
        var arrows = MakeGlow(
            marking.AddChild("Arrows"),
            Mesh.Of(mesh =>
            {
                for (int i = -1; i <= 1; i++)
                    DrawChevron(mesh, Colour.White, Lift + 0.01f, i * 1.5f, Min(half.X * 0.55f, 1.3f));
            })
        );
        var bars = MakeGlow(marking.AddChild("Bars", active: false), Mesh.Of(mesh => DrawBars(mesh, half.X)));
        marking.Add(
            new BayGlow
            {
                Size = size,
                IsForTrailer = forTrailer,
                Sides = sides,
                Arrows = arrows,
                Floor = under,
                Bars = bars,
                Glow = Mint,
                Warning = Theme.Amber,
                Ready = Ready,
            }
        );
        return marking;
    }

    /// <summary>A glowing rectangle on the ground, round a load or its place.</summary>
    public static SceneObject AddOutline(SceneObject parent, Vector2 size) =>
        AddGlow(parent, "Outline marking", Mesh.Of(mesh => DrawRectangle(mesh, size / 2)));

    /// <summary>A glowing ring on the ground: a spot to stand on or to drop something into.</summary>
    public static SceneObject AddRing(SceneObject parent, float radius, Colour? colour = null)
    {
        Vector3[] rim = [.. Enumerable.Range(0, 20).Select(i => V(Sin(i * Tau / 20), 0, Cos(i * Tau / 20)) * radius)];
        return AddGlow(
            parent,
            "Ring marking",
            Mesh.Of(mesh => DrawOutline(mesh, rim, corner => corner * (1 - 0.2f / radius), colour ?? Mint))
        );
    }

    /// <summary>An upright ring to fly through along Z.</summary>
    public static SceneObject AddHoop(SceneObject parent, float radius) =>
        AddGlow(parent, "Hoop", MeshCache.Of(radius, DrawHoop));

    /// <summary>An arrow that bobs over something, pointing down at it.</summary>
    public static SceneObject AddPointer(SceneObject parent, float height, float scale = 1)
    {
        var pointer = parent.AddChild("Pointer", V(0, height, 0));
        pointer.LocalScale = new Vector3(scale);
        var arrow = pointer.AddChild("Arrow");
        arrow.Show(DownArrow).CastsShadow = false;
        var bob = new Motion(2, loops: true)
            .Move(arrow, t => V(0, 0.3f * Sin(t * Tau), 0))
            .Turn(arrow, t => V(0, t * 180, 0));
        pointer.Add(new Animator()).State("bob", bob);
        return pointer;
    }

    public static SceneObject AddGroundArrow(SceneObject parent) => AddGlow(parent, "Arrow", Chevron);

    /// <summary>The route to the goal, with the arrows that follow it on the ground and the guide line.</summary>
    public static MapRoute AddRoute(Scene scene)
    {
        var route = scene.Add("Route").Add(new MapRoute { Ground = WorldRoads.GroundRules });
        var guide = route.Owner.AddChild("Guide line", V(0, 0.15f, 0));
        guide.Add(
            new Line
            {
                Colour = Mint.WithAlpha(0.7f),
                Width = 0.22f,
                LiesFlat = true,
                Enabled = false,
            }
        );
        guide.Add(new LineRendererController());
        var arrows = scene.Add("Route arrows");
        arrows.Add(
            new RouteArrows
            {
                Route = route,
                Arrows = [.. Enumerable.Range(0, RouteArrowCount).Select(_ => AddGroundArrow(arrows))],
            }
        );
        return route;
    }

    /// <summary>Shows a shape of a level's own as the markers are shown.</summary>
    public static SceneObject MakeGlow(SceneObject glow, Mesh mesh)
    {
        glow.Show(mesh, Glowing).CastsShadow = false;
        return glow;
    }

    private static void DrawHoop(MeshBuilder mesh, float radius)
    {
        const int Pieces = 24;
        for (int i = 0; i < Pieces; i++)
            mesh.Tube(Mint.WithAlpha(0.85f), Rim(i), Rim(i + 1), 0.65f, sides: 4, caps: false);

        Vector3 Rim(int i) => V(Sin(i * Tau / Pieces), Cos(i * Tau / Pieces), 0) * radius;
    }

    private static SceneObject AddGlow(SceneObject parent, string name, Mesh mesh) =>
        MakeGlow(parent.AddChild(name), mesh);

    private static void DrawRectangle(MeshBuilder mesh, Vector2 half) =>
        DrawOutline(mesh, Forms.Corners(2 * half.X, 2 * half.Y), BayInset, Mint);

    private static Vector3 BayInset(Vector3 corner) => corner - V(Sign(corner.X), 0, Sign(corner.Z)) * 0.25f;

    /// <summary>A bright border, a faint floor, and a low wall of light that fades upwards.</summary>
    private static void DrawOutline(MeshBuilder mesh, Vector3[] corners, Func<Vector3, Vector3> inset, Colour glow)
    {
        mesh.Floor(glow.WithAlpha(0.22f), [.. corners.Select(corner => inset(corner) + V(0, Lift, 0))]);
        foreach (var (a, b) in corners.Zip(corners.Skip(1).Append(corners[0])))
            DrawEdge(mesh, a, b, inset, glow);
    }

    private static void DrawEdge(MeshBuilder mesh, Vector3 a, Vector3 b, Func<Vector3, Vector3> inset, Colour glow)
    {
        var (lift, top) = (V(0, Lift, 0), V(0, 1.4f, 0));
        mesh.Floor(glow, a + lift, b + lift, inset(b) + lift, inset(a) + lift);
        mesh.Tint = (at, colour) => colour.WithAlpha(at.Y > 1 ? 0 : 0.45f);
        mesh.Sheet(glow, a + lift, b + lift, b + top, a + top);
        mesh.Tint = null;
    }

    /// <summary>Two bright strips with walls of light, inside the long sides and a metre long, for the glow to stretch.</summary>
    private static void DrawBars(MeshBuilder mesh, float halfWidth)
    {
        var (lift, top) = (V(0, Lift + 0.02f, 0), V(0, 0.9f, 0));
        foreach (float side in new[] { -1f, 1f })
        {
            var (outer, inner) = (side * (halfWidth - 0.3f), side * (halfWidth - 0.7f));
            mesh.BothSides(() =>
                mesh.Floor(
                    Colour.White.WithAlpha(0.8f),
                    V(outer, 0, 0) + lift,
                    V(outer, 0, 1) + lift,
                    V(inner, 0, 1) + lift,
                    V(inner, 0, 0) + lift
                )
            );
            mesh.Tint = (at, colour) => colour.WithAlpha(at.Y > 0.5f ? 0 : 0.75f);
            mesh.BothSides(() =>
                mesh.Sheet(
                    Colour.White,
                    V(outer, 0, 0) + lift,
                    V(outer, 0, 1) + lift,
                    V(outer, 0, 1) + top,
                    V(outer, 0, 0) + top
                )
            );
            mesh.Tint = null;
        }
    }

    private static void DrawChevron(MeshBuilder mesh, Colour colour, float y, float z, float halfWidth) =>
        mesh.BothSides(() =>
            mesh.Floor(
                colour,
                V(0, y, z + 0.9f),
                V(halfWidth, y, z - 0.1f),
                V(halfWidth, y, z - 0.8f),
                V(0, y, z + 0.2f)
            )
        );
}
