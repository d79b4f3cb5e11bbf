/*
 * Lays out the truck chooser on a page and keeps its name plate in step with whichever truck is
 * active. The buttons only play a click here; whoever creates the picker takes them from its
 * properties and makes them change the truck. Frames and descriptions then follow by themselves,
 * as they watch each truck's Active.
 */
namespace Girder.Content;

/// <summary>What both garages choose a truck with: a row of thumbnails, two arrows and the truck's name plate.</summary>
internal sealed class TruckPicker
{
    private const float ArrowSize = 64;

    public TruckPicker(SceneObject page, GarageTruck[] trucks)
    {
        var row = page.Row(Anchor.Bottom(MenuPage.Foot + 4, 1216, 96), gap: 10);
        // The trucks have to come in the order of TruckDesign.All, because Portrait finds the
        // design by this index and not from the truck.
        Thumbnails = [.. trucks.Select((truck, index) => AddThumbnail(row, truck, index))];
        Previous = page.IconButton(
                "Previous truck",
                Icons.ChevronLeft,
                Anchor.Left(MenuPage.Margin, ArrowSize, ArrowSize),
                Key.A
            )
            .OnClick(Clicks.Play);
        Next = page.IconButton(
                "Next truck",
                Icons.ChevronRight,
                Anchor.Right(MenuPage.Margin, ArrowSize, ArrowSize),
                Key.D
            )
            .OnClick(Clicks.Play);
        var plate = page.Plate("Name plate", Anchor.TopLeft(MenuPage.Margin, MenuPage.Top + 8, 288, 150));
        // Each truck gets its own description in the same place on the plate, so exactly one truck
        // should be active at a time or the texts would overlap.
        foreach (var truck in trucks)
            Describe(plate.Area(truck.Design.Name).ShownWhile(() => truck.Owner.Active), truck);
        // The page must already have a PanelAnimator at or above it, or this throws. Each offset
        // points to the edge that the piece stands by.
        page.FindAbove<PanelAnimator>()!
            .Slides(plate, -360, 0)
            .Slides(row, 0, -220)
            .Slides(Previous.Owner, -120, 0)
            .Slides(Next.Owner, 120, 0);
    }

    public Button[] Thumbnails { get; }
    public Button Previous { get; }
    public Button Next { get; }

    private static Button AddThumbnail(SceneObject row, GarageTruck truck, int index)
    {
        var tile = row.Plate($"Truck {index + 1}", Anchor.Sized(0, 96));
        TruckPhoto.AddTo(tile, Anchor.Centre(132, 88), truck, () => TruckPhoto.Portrait(index, 264, 176));
        tile.ChosenFrame(14).ShownWhile(() => truck.Owner.Active);
        // The digits do not wrap round here, so the keys serve nine trucks at most.
        return tile.Choice(Key.Digit1 + index).OnClick(Clicks.Play).ThenEnterGoesOn();
    }

    private static void Describe(SceneObject plate, GarageTruck truck)
    {
        var design = truck.Design;
        plate.Caption(design.Kind.ToUpperInvariant(), Anchor.AlongTop(14, 20, 20), size: 14).Coloured(Theme.Gold);
        plate.Title(design.Name, Anchor.AlongTop(34, 46, 20), size: 36);
        // Wheels are counted in pairs, so six make 3 axles. The invariant format keeps a decimal
        // point whatever the player's language.
        plate.Facts(
            Anchor.AlongBottom(14, 46, 20),
            ("AXLES", $"{truck.Wheels.Count / 2}"),
            ("LENGTH", FormattableString.Invariant($"{truck.Hull.Size.Z:0.0} m")),
            ("WEIGHT", FormattableString.Invariant($"{truck.Mass / 1000:0.0} t"))
        );
    }
}
