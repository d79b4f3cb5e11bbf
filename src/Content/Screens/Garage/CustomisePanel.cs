/*
 * Builds one truck's customising page and wires it to a TruckCustomization on that truck, which
 * holds the state that the page shows. The order matters: trays and paint tabs come first because
 * the script takes them, and the choices inside the trays come after it because they call its
 * methods. Frames and hints do not remember clicks; they keep asking whether a tray is open or
 * which coat is selected. Back closes an open tray first, and otherwise leaves the page as Done
 * does.
 */
namespace Girder.Content;

/// <summary>One truck's close-up: the groups of parts down the left, and the open group's choices along the foot.</summary>
internal static class CustomisePanel
{
    private const float TabWidth = 220;
    private const float TabHeight = 50;

    /// <summary>
    /// The order ties colours to buttons: AddSwatches makes one button for each entry and MarkPaint
    /// pairs them again by position. The grid is given half the length, so 16 entries make two rows
    /// of 8.
    /// </summary>
    private static readonly (string Name, Colour Colour)[] Swatches =
    [
        ("Red", 0xD93E2B),
        ("Orange", 0xF2761F),
        ("Yellow", 0xF2AC1F),
        ("Lime", 0x9CCB3B),
        ("Green", 0x2E8560),
        ("Teal", 0x2FB5AE),
        ("Sky", 0x18A6C9),
        ("Blue", 0x2F5FC4),
        ("Purple", 0x6B3FB0),
        ("Pink", 0xE86A9E),
        ("Wine", 0x8E2438),
        ("Navy", 0x33405E),
        ("Cream", 0xF6EBCF),
        ("White", 0xF2F0EA),
        ("Silver", 0xA3ACB9),
        ("Black", 0x33363F),
    ];

    /// <param name="leave">What else happens when the player is done.</param>
    public static void AddTo(
        SceneObject canvas,
        GarageSet garage,
        GarageTruck truck,
        Button customise,
        Button next,
        Action leave
    )
    {
        var intro = canvas.Page($"Customise {truck.Design.Name}");
        var (page, views) = (intro.Owner, new PartViews(truck.Design));
        // The header and its keys must not lead away from under the close-up.
        page.Add(new Cover());
        page.ShadedTitle($"Customise {truck.Design.Name}");
        // These call the local function Tray further down, which supplies the page and the truck
        // to each new tray.
        var (silencer, hood) = (Tray("Silencer", views.Silencer), Tray("Hood", views.Hood));
        var (lights, grille) = (Tray("Lights", views.Lights), Tray("Grille", views.Grille));
        var (rims, extras, paint) = (
            Tray("Rims", views.Rims),
            Tray("Extras", views.Extras),
            Tray("Paint", views.Paint)
        );
        // Tall enough for eight tabs with their gaps, 8 × 60 = 480: two for paint and six for
        // groups of parts. Another tab needs a larger count here.
        var tabs = page.Column(
            Anchor.TopLeft(MenuPage.Margin, MenuPage.Top + 12, TabWidth, 8 * (TabHeight + 10)),
            gap: 10
        );
        intro.Slides(tabs, -300, 0);
        // Made before the group tabs, so they head the column and take keys 1 and 2. They get no
        // action of their own here, because the script receives them as materialSelectionButtons.
        // Their order has to match truck.Coats, with which MarkPaint pairs them.
        Button[] coats = [Tab("Body paint", Icons.SprayCan).Bouncing(), Tab("Trim paint", Icons.Stripes).Bouncing()];

        // Sits on the truck and not on the page, so each truck that is given a panel has its own
        // script and selection.
        var custom = truck.Owner.Add(
            new TruckCustomization
            {
                rotatingCamera = garage.Camera,
                customizationCamera = garage.CloseUp,
                customizationButton = customise.Owner,
                NextButton = next.Owner,
                mainCustomizationPanel = page,
                silencerCustomizationPanel = silencer.Root,
                silencerCameraPosition = silencer.Camera,
                silencerModels = truck.Silencer.Choices,
                topHoodCustomizationPanel = hood.Root,
                topHoodCameraPosition = hood.Camera,
                topHoodModels = truck.Hood.Choices,
                frontLightsCustomizationPanel = lights.Root,
                frontLightsCameraPosition = lights.Camera,
                frontLightModels = truck.Lights.Choices,
                frontGrillCustomizationPanel = grille.Root,
                frontGrillCameraPosition = grille.Camera,
                frontGrillModels = truck.Grille.Choices,
                tiresCustomizationPanel = rims.Root,
                tiresCameraPosition = rims.Camera,
                tireModels = truck.Tyres,
                rimsPerTire = truck.Rims,
                topAccessoriesCustomizationPanel = extras.Root,
                topAccessoriesCameraPosition = extras.Camera,
                topAccessoryModels = truck.Extras,
                colorPickerPanel = paint.Root,
                colorPickerCameraPosition = paint.Camera,
                truckMaterials = truck.Coats,
                materialSelectionButtons = coats,
                colorButtons = AddSwatches(paint.Card),
                _propMatSet = truck.Owner.Add(new PropsMaterialSet { materialArray = [garage.Workshop.RingLight] }),
            }
        );
        // From here on the trays are filled. Each choice needs a Change method of the script,
        // while the script needed the trays' roots and cameras, so this cannot move above its
        // creation.
        silencer.Offer(model => model.Silencer, custom.ChangeSilencer);
        hood.Offer(model => model.Hood, custom.ChangeTopHood);
        lights.Offer(model => model.Lights, custom.ChangeFrontLights);
        grille.Offer(model => model.Grille, custom.ChangeFrontGrill);
        rims.OfferRims(custom.ChangeRims);
        // The tick images come into being only as the extras are offered, so this one field is set
        // after the script is made.
        custom.accessoryTickImages = extras.OfferExtras(custom.ChangeTopAccessory);
        MarkPaint(custom);
        // The order of these calls sets both the place in the column and the key: Silencer gets 3
        // and Extras 8.
        GroupTab("Silencer", Icons.Exhaust, silencer, custom.ShowSilencerCustomization);
        GroupTab("Hood", Icons.Deflector, hood, custom.ShowTopHoodCustomization);
        GroupTab("Lights", Icons.HeadLamp, lights, custom.ShowFrontLightsCustomization);
        GroupTab("Grille", Icons.Grille, grille, custom.ShowFrontGrillCustomization);
        GroupTab("Rims", Icons.Rim, rims, custom.ShowTiresCustomization);
        GroupTab("Extras", Icons.Horn, extras, custom.ShowTopAccessoriesCustomization);

        Tray[] trays = [silencer, hood, lights, grille, rims, extras, paint];
        // Reads the trays' real state at each call, so it stays right whoever opened or closed
        // one.
        Func<bool> isTrayOpen = () => Array.Exists(trays, static tray => tray.Root.Active);
        // Over the header's own Back, and a step at a time like it.
        var back = page.IconButton(
            "Step back",
            Icons.ArrowLeft,
            Anchor.TopLeft(MenuPage.Margin, 16, 56, 56),
            Key.Escape
        );
        // Chosen at the moment of the press: with a tray open it returns to the list of groups,
        // otherwise it finishes. From an open tray it therefore takes two presses of Escape to
        // leave.
        back.OnClick(() => (isTrayOpen() ? custom.BackToMainPanel : (Action)Finish)());
        intro.Slides(
            page.Button("Done", Anchor.BottomRight(MenuPage.Margin, 20, 220, 60), ButtonStyle.Go, Key.Enter)
                .OnClick(Finish)
                .Owner,
            0,
            -110
        );
        // Until the tour is done, exactly one of the two hints applies: this one with all trays
        // closed, the next with one open.
        page.Hint(
                "Pick a part, or a coat of paint.",
                Anchor.TopLeft(TabWidth + 52, MenuPage.Top + 9, 330, 56),
                side: -1
            )
            .ShownWhile(() => !NewTruckSelectionScript.IsTourDone && !isTrayOpen());
        page.Hint("Happy with it? Press Done.", Anchor.BottomRight(MenuPage.Margin, 100, 220, 60), side: 0)
            .ShownWhile(() => !NewTruckSelectionScript.IsTourDone && isTrayOpen());

        Tray Tray(string name, PartView view) => new(page, name, truck, view);

        // The key is worked out before the button joins the column, so the first tab sees no
        // children and gets Digit1, the eighth Digit8.
        Button Tab(string name, Drawing icon) =>
            tabs.Button(name, Anchor.Sized(0, TabHeight), ButtonStyle.Glass, Key.Digit1 + tabs.Children.Count, icon);

        // The frame depends on the tray being open and not on the click, so it also goes out when
        // Back or another tab closes the tray.
        void GroupTab(string name, Drawing icon, Tray tray, Action show) =>
            Tab(name, icon).OnClick(show).Owner.ChosenFrame(13).ShownWhile(() => tray.Root.Active);

        // Shared by Done and by Back when no tray is open. The page's exit and the return to the
        // rotating camera are started before the caller's own action runs.
        void Finish()
        {
            intro.PlayOutro();
            custom.BackToRotatingCamera();
            leave();
        }
    }

    /// <summary>
    /// Returns the buttons in the order of Swatches. They carry no colour action here; the script
    /// gets them as colorButtons.
    /// </summary>
    private static Button[] AddSwatches(SceneObject card)
    {
        var grid = card.Grid(Swatches.Length / 2, Anchor.Fill(16));
        return
        [
            .. Swatches.Select(swatch =>
            {
                var tile = grid.Area(swatch.Name, Anchor.Sized(0, 62));
                tile.Shape(swatch.Colour, radius: 14).Outlined(Colour.White.WithAlpha(0.25f), 2);
                return tile.Pressable().Bouncing();
            }),
        ];
    }

    /// <summary>Frames the coat that is being painted, and its colour.</summary>
    private static void MarkPaint(TruckCustomization custom)
    {
        // Pairs tabs with coats by position. The conditions read the script afresh each time, so
        // the frame moves with the selection and disappears when the paint tray closes.
        foreach (var (tab, coat) in custom.materialSelectionButtons.Zip(custom.truckMaterials))
            tab.Owner.ChosenFrame(13)
                .ShownWhile(() => custom.colorPickerPanel.Active && custom.selectedMaterial == coat);
        // Compares colours, not buttons, so opening a coat that is already painted shows its
        // present colour. With no coat selected, or a colour outside the list, no swatch is
        // framed.
        foreach (var (button, swatch) in custom.colorButtons.Zip(Swatches))
            button.Owner.ChosenFrame(14).ShownWhile(() => custom.selectedMaterial?.Colour == swatch.Colour);
    }
}
