/*
 * Draws a road graph onto one map sheet, with the lanes built from it underneath and a key on top.
 * Draw goes from lanes to paths, stored routes, nodes, junctions and key, and later marks cover
 * earlier ones. The two generations use different node types, so shared generic methods draw each
 * in its own colour. Summary reports counts, one of which is gathered while drawing.
 */
using Girder.Desktop;
using Girder.Kits;

namespace Girder.RoadMap;

/// <summary>Draws a configured road graph, the lanes made from it, and a key.</summary>
internal sealed class GraphMap(SceneObject graph, RoadNetwork network)
{
    private const float LabelHeight = 7;
    private const float KeyHeight = 12;

    private static readonly Colour FirstGeneration = 0xB45F06;
    private static readonly Colour SecondGeneration = 0x1F4FBF;
    private static readonly Colour Lanes = 0x7C8594;
    private static readonly Colour Ink = 0x1B2133;

    private readonly MapSheet sheet = new();
    /// <summary>
    /// Counted by DrawStoredRoute, so Summary shows 0 routes until Draw has run, and a second Draw
    /// on the same object would add them again.
    /// </summary>
    private int storedRoutes;

    /// <summary>
    /// Junctions are taken off the node count because they are found among the nodes as well.
    /// </summary>
    public string Summary =>
        $"{Count<VehiclePath>() + Count<AIPath>()} paths, {Count<Node>() + Count<AINode>() - Junctions} nodes, "
        + $"{Junctions} junctions, {storedRoutes} stored routes";

    private int Junctions => Count<WaysControl>() + Count<AIJunction>();

    public Snapshot Draw()
    {
        foreach (var lane in network.Lanes)
            sheet.Lines(lane.Line.Points, 0.5f, Lanes);
        DrawPaths<Node>(FirstGeneration);
        DrawPaths<AINode>(SecondGeneration);
        foreach (var node in graph.FindAllBelow<AINode>())
            DrawStoredRoute(node);
        DrawNodes<Node>(FirstGeneration);
        DrawNodes<AINode>(SecondGeneration);
        foreach (var junction in graph.FindAllBelow<WaysControl>())
            DrawJunction(junction.Owner, junction.stopDistance, FirstGeneration, labelSide: -1);
        foreach (var junction in graph.FindAllBelow<AIJunction>())
            DrawJunction(junction.Owner, junction.stopDistance, SecondGeneration, labelSide: 1);
        DrawKey();
        return sheet.Picture;
    }

    private int Count<T>()
        where T : class => graph.FindAllBelow<T>().Count();

    /// <summary>Follows the links rather than the children, so that an end which missed its junction shows as a gap.</summary>
    private void DrawPaths<TNode>(Colour colour)
        where TNode : LinkedNode<TNode>
    {
        foreach (var path in graph.FindAllBelow<NodePath<TNode>>())
        {
            List<Vector3> points = [];
            // Throws on a path without nodes, so each path needs at least one.
            var node = path.Nodes.First();
            if (node.previousNode is { } junction)
                points.Add(junction.Owner.Position);
            // A node outside this path is still added, and then ends the walk. Nodes A and B
            // between junctions J and K give J, A, B, K; if B has no next node, the line stops at
            // B.
            for (; node != null; node = node.Owner.Parent == path.Owner ? node.nextNode : null)
                points.Add(node.Owner.Position);
            sheet.Lines(points, 2, colour);
            // Short paths go unnamed. The name stands beside the middle point, such as index 3 of
            // 7.
            if (points.Count > 5)
                sheet.Text(path.Owner.Name, points[points.Count / 2] + V(9, 0, 11), LabelHeight * 0.75f, Ink);
        }
    }

    private void DrawStoredRoute(AINode node)
    {
        bool hasRoute = false;
        node.DrawHelpers(
            (from, to, colour) =>
            {
                // Set on every line handed over, so a node counts once however many lines its
                // route has.
                hasRoute = true;
                sheet.Line(from, to, 1.1f, colour);
            }
        );
        storedRoutes += hasRoute ? 1 : 0;
    }

    private void DrawNodes<TNode>(Colour colour)
        where TNode : LinkedNode<TNode>
    {
        foreach (var node in graph.FindAllBelow<TNode>())
            sheet.Dot(node.Owner.Position, node.position == NodePosition.middle ? 1.5f : 2.4f, colour);
    }

    private void DrawJunction(SceneObject junction, float radius, Colour colour, int labelSide)
    {
        // The half-unit shift keeps rings of both generations apart where they share a centre: a
        // radius of 10 gives 9.5 and 10.5. The labels go to opposite sides for the same reason.
        sheet.Ring(junction.Position, radius + labelSide * 0.5f, 0.9f, colour);
        sheet.Text(
            junction.Name,
            junction.Position + V(radius, 0, labelSide * (radius + LabelHeight)),
            LabelHeight,
            colour
        );
    }

    /// <summary>
    /// The colours must match those used in drawing. Stored routes are the exception to watch:
    /// their lines take the colour that the node passes, while the key has its own red.
    /// </summary>
    private void DrawKey()
    {
        (string Text, Colour Colour)[] rows =
        [
            ("Second generation - public roads", SecondGeneration),
            ("First generation - works roads", FirstGeneration),
            ("Stored routes", new(1, 0, 0)),
            ("Lanes and turns", Lanes),
            ("Dots are nodes and rings are junctions", Ink),
        ];
        var corner = V(WorldMap.Area.Min.X + 30, 0, WorldMap.Area.Max.Z - 30);
        foreach (var (index, row) in rows.Index())
            sheet.Text(row.Text, corner - V(0, 0, index * 2 * KeyHeight), KeyHeight, row.Colour);
    }
}
