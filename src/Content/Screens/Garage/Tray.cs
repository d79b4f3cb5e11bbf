/*
 * Shows the choices for one group of a truck's parts as a row of photographed tiles, and holds the
 * camera spot that goes with them. One of the Offer methods fills the row through AddTile, which
 * takes an action for the click and a `fit` that dresses the model in the tile's photo. That model
 * is a truck of its own, so `fit` never changes the one in the garage.
 */
namespace Girder.Content;

/// <summary>The panel of one group of parts, along the foot of the close-up. It starts switched off.</summary>
internal sealed class Tray
{
    private const float Height = 168;
    private static readonly Key[] Keys = [Key.Q, Key.W, Key.E, Key.R];

    private readonly int truckIndex;
    private readonly GarageTruck truck;
    private readonly PartView view;
    private readonly SceneObject row;

    /// <summary>
    /// The truck's design has to be in TruckDesign.All: the index found here builds the trucks in
    /// the photos, and would be -1 otherwise. The camera is a child of the truck and posed in its
    /// space, so it stays right wherever the truck stands.
    /// </summary>
    public Tray(SceneObject parent, string name, GarageTruck truck, PartView view)
    {
        (this.truck, this.view, truckIndex) = (truck, view, Array.IndexOf(TruckDesign.All, truck.Design));
        Root = parent.Area($"{name} tray", active: false);
        Card = Root.Panel("Card", Anchor.Bottom(20, 700, Height));
        Root.Add(new PanelAnimator()).Slides(Card, 0, -Height);
        row = Card.Row(Anchor.Fill(14), gap: 12);
        Camera = truck.Owner.AddChild($"{name} view");
        Camera.LocalPose = ShowroomCamera.Framing(view.Eye, view.Subject, right: 3, up: 3.5f);
    }

    public SceneObject Root { get; }
    public SceneObject Card { get; }

    /// <summary>Where the camera goes while the tray is open.</summary>
    public SceneObject Camera { get; }

    /// <summary>The stock part, which is chosen as -1, and the three others.</summary>
    public void Offer(Func<GarageTruck, PartSlot> slotOf, Action<int> choose)
    {
        // `slotOf` is asked again inside `fit`, there for the photo's model, while the frame
        // watches the garage truck's own part. Place 0 is the stock part, so place - 1 passes on
        // -1 for it and 0, 1, 2 for the others.
        var slot = slotOf(truck);
        foreach (var (place, part) in slot.Choices.Prepend(slot.Stock).Index())
        {
            var tile = AddTile(
                place == 0 ? "Stock" : part.Name,
                () => choose(place - 1),
                model =>
                {
                    slotOf(model).Stock.Active = place == 0;
                    slotOf(model).Choices.ShowOnly(place - 1);
                }
            );
            tile.ChosenFrame(14).ShownWhile(() => part.Active);
        }
    }

    public void OfferRims(Action<int> choose)
    {
        // The first set gives the names and decides the frame, but `fit` applies the index to all
        // sets, so each must list its rims in the same order.
        foreach (var (index, rim) in truck.Rims[0].rims.Index())
            AddTile(rim.Name, () => choose(index), model => Array.ForEach(model.Rims, set => set.rims.ShowOnly(index)))
                .ChosenFrame(14)
                .ShownWhile(() => rim.Active);
    }

    /// <summary>Returns each accessory's tick.</summary>
    public SceneObject[] OfferExtras(Action<int> toggle) =>
        [
            .. truck.Extras.Select(
                (extra, index) =>
                {
                    var tile = AddTile(extra.Name, () => toggle(index), model => model.Extras.ShowOnly(index));
                    // Nothing here ties the frame to the accessory: the caller switches it, and
                    // the badge inside goes with it.
                    var tick = tile.ChosenFrame(14);
                    tick.Badge(Icons.Tick, Anchor.TopRight(10, 10, 28, 28), Theme.Mint);
                    return tick;
                }
            ),
        ];

    private SceneObject AddTile(string name, Action choose, Action<GarageTruck> fit)
    {
        // Counted before the card joins the row, so the first tile gets Q and the fourth R; a
        // fifth would run past the array. Four tiles of 159 and three gaps of 12 make 672, which
        // is the card's 700 less 14 on either side.
        var key = Keys[row.Children.Count];
        var tile = row.Card(name, Anchor.Sized(159, 0));
        TruckPhoto.AddTo(
            tile,
            Anchor.Fill(4, 4, 4, 34),
            truck,
            () =>
                new(300, 204, scene => fit(new GarageTruck(scene.Add("Truck"), truckIndex)))
                {
                    Viewpoint = Pose.Looking(view.Eye, view.Subject),
                    FieldOfView = 23,
                    WaitsFor = static () => true,
                    ShowsSky = false,
                    Light = Sky.Day with { ToSun = Unit(view.Towards + V(0.2f, 0.7f, 0)) },
                }
        );
        tile.Heading(name, Anchor.AlongBottom(5, 26, 6), size: 18).Centred();
        tile.Choice(key).OnClick(choose);
        return tile;
    }
}
