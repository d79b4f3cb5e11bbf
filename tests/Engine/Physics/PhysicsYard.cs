/*
 * Gives physics tests a live scene and builders for it. The rig is made by a property initializer,
 * which runs before the constructor body that opens the scene, and derived tests add blocks,
 * crates and floors to that scene.
 */
namespace Girder.Engine.Tests;

/// <summary>An empty live scene with the few things that physics tests are built from.</summary>
public abstract class PhysicsYard : IDisposable
{
    protected PhysicsYard() => Scene = Rig.Open(scene => scene);

    protected Rig Rig { get; } = new();
    protected Scene Scene { get; }

    public void Dispose() => Rig.Dispose();

    /// <summary>
    /// Compares the straight distance between the points, not each axis apart.
    /// </summary>
    protected static void Near(Vector3 expected, Vector3 actual, float within = 0.03f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

    protected BoxCollider Block(Vector3 at, Vector3 size, string name = "Block") =>
        Scene.Add(name, at).Add(new BoxCollider { Size = size });

    /// <summary>
    /// A crate is a block with a body on the same object, so it collides and falls.
    /// </summary>
    protected Body Crate(Vector3 at, float size = 1, float mass = 50) =>
        Block(at, new(size), "Crate").Owner.Add(new Body { Mass = mass });

    /// <summary>Level ground at height 0.</summary>
    protected Collider Floor(string kind = "box")
    {
        var floor = Scene.Add("Floor");
        // The order of the corners makes both triangles face up; the kinds of floor all span -40
        // to 40.
        Vector3[] corners = [V(-40, 0, -40), V(-40, 0, 40), V(40, 0, 40), V(40, 0, -40)];
        return kind switch
        {
            "terrain" => floor.Add(new TerrainCollider { Grid = new HeightGrid(new(-40), 2, 41) }),
            "mesh" => floor.Add(
                new MeshCollider
                {
                    Mesh = new Mesh(
                        [.. corners.Select(corner => new Vertex(corner, Vector3.UnitY, default))],
                        [0, 1, 2, 0, 2, 3]
                    ),
                }
            ),
            _ => floor.Add(new BoxCollider { Centre = V(0, -0.5f, 0), Size = V(80, 1, 80) }),
        };
    }
}
