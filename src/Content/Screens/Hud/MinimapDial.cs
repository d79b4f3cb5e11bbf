/*
 * Builds the round minimap from the map picture up to its markers, then hands the pieces and the
 * route to a MapView on the dial. The discs are all made at the centre of the face, so nothing
 * here says where a marker belongs.
 */
namespace Girder.Content;

/// <summary>The minimap in the top right corner.</summary>
internal static class MinimapDial
{
    private const int MostGoals = 6;

    private static readonly Drawing Arrowhead = new(
        24,
        24,
        sketch => sketch.Rounded(1, 12, 2, 21, 21, 12, 16.5f, 3, 21)
    );

    public static MapView AddTo(SceneObject canvas, MapRoute route)
    {
        var dial = canvas.Plate("Minimap", Anchor.TopRight(20, 20, 168, 168), Image.Round);
        // The inset of 7 leaves a rim of plate, so a dial of 168 holds a picture 154 across.
        var ground = dial.Photo(WorldMap.Picture, Anchor.Fill(7), Image.Round);
        var face = ground.Owner;
        var line = face.Area("Route").Add(new UiLine { Colour = Theme.Mint, Width = 4.5f });
        face.Shape(Colour.Clear, radius: Image.Round).Outlined(Theme.Ink, 2);
        // The view takes a fixed array, so all six discs are made now, whatever the route holds.
        SceneObject[] goals =
        [
            .. Enumerable.Range(0, MostGoals).Select(_ => Disc(face, Theme.Mint, 15).Outlined(Theme.Navy, 3).Owner),
        ];
        var player = Disc(face, Theme.Navy, 22).Owner;
        player.Icon(Arrowhead, Anchor.Fill(4), Theme.Gold);
        var north = Disc(face, Theme.Navy, 20).Owner;
        north.Title("N", size: 12).Centred();
        return dial.Add(
            new MapView
            {
                Ground = ground,
                Area = WorldMap.Area,
                Route = route,
                RouteLine = line,
                GoalMarkers = goals,
                PlayerMarker = player,
                NorthMarker = north,
            }
        );
    }

    private static Image Disc(SceneObject face, Colour colour, float size) =>
        face.Shape(colour, Anchor.Centre(size, size), Image.Round);
}
