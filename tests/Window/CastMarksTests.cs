using System.Runtime.Intrinsics;
using Girder.Desktop;

namespace Girder.Window.Tests;

/// <summary>Which faces lie clear of every caster on a map of still shadows, and so can do without looking it up.</summary>
public sealed class CastMarksTests
{
    private const float Width = 200;

    // A post a metre square and eight long, from south to north, seen from straight above on a map round the origin.
    [Theory]
    [InlineData(10, 10, 0.1f, false)]
    [InlineData(10, 13, 0.1f, false)]
    [InlineData(11, 10, 0.1f, false)]
    [InlineData(13, 10, 0.1f, true)]
    [InlineData(10, 17, 0.5f, true)]
    [InlineData(10, 17, 4, false)]
    [InlineData(-60, 80, 1, true)]
    [InlineData(-101, 10, 0.1f, false)]
    public void A_face_is_clear_only_well_away_from_every_caster_and_on_the_map(
        float x,
        float z,
        float radius,
        bool isClear
    )
    {
        Assert.Equal(isClear, IsClear(postAt: 10, x, z, radius));
    }

    // The post's side lies just short of the end of a cell of the grid, and the face comes within a few centimetres of it
    // from the cell after next.
    [Fact]
    public void A_face_that_comes_within_a_hand_of_a_caster_is_not_clear_whatever_cells_lie_between()
    {
        Assert.False(IsClear(postAt: 10.43f, x: 11.725f, z: 10, radius: 0.77f));
    }

    private static bool IsClear(float postAt, float x, float z, float radius)
    {
        using var rig = new Rig();
        var scene = rig.Open(scene => scene);
        var post = scene.Add("Post", V(postAt, 0, 10));
        var view = post.Show(Mesh.Of(mesh => mesh.Box(Colour.White, default, V(1, 3, 8))));
        view.IsStatic = true;
        var box = view.Mesh.Bounds.Transformed(post.ToWorld);
        // Sun space from straight above: east along the map's X and north along its Y.
        var toMap = new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1) * Matrix4x4.CreateScale(2 / Width);
        var marks = new CastMarks();
        marks.Begin(toMap, Width, [new Placed(view, box, 0)]);
        marks.Finish();

        var clear = marks.Clear(
            Vector256.Create(x),
            Vector256.Create(0f),
            Vector256.Create(z),
            Vector256.Create(radius)
        );
        Assert.True(clear == Vector256<int>.AllBitsSet || clear == Vector256<int>.Zero, "the lanes disagree");
        return clear == Vector256<int>.AllBitsSet;
    }
}
