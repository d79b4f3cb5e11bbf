/*
 * Fills the driver selection page and sets up the line of drivers in the garage hall behind it.
 * Fill makes a sheet, a camera view and a name tag for each driver and hands the first two to
 * DriverSelectionScript, which runs the choosing. A press on a tag tells the script which driver
 * was hit. Click handlers are joined on last, since they call the script and the models'
 * animators. A driver's number is the index into names, profiles, models, skins and materials
 * alike.
 */
namespace Girder.Content;

/// <summary>The career's first step: who drives, and in what.</summary>
internal static class DriverPanel
{
    private const float Spacing = 1.6f;
    private const float PodiumHeight = 0.22f;

    /// <summary>
    /// Found by the outfit's index, so a driver can have three outfits at most unless keys are
    /// added here.
    /// </summary>
    private static readonly Key[] OutfitKeys = [Key.Q, Key.W, Key.E];

    public static void Fill(MainMenu_Manager menu, GarageSet garage)
    {
        var (page, hall) = (menu.DriverSelectionPanel, garage.Workshop.Hall);
        var drivers = new Drivers(garage.Drivers);
        page.ShadedTitle("Choose your driver");
        var overview = page.Area("Overview");
        overview.BackButton().OnClick(menu.Back_DriverSelection);
        // Belongs to the page and not to the overview, since the script receives the two as
        // separate objects. The prompt below watches this one and shows while it is off.
        var next = page.NextButton().OnClick(menu.OnNextDriverSelection).Owner;
        overview
            .Plate("Prompt", Anchor.BottomRight(MenuPage.Margin, 20, 248, 60))
            .ShownWhile(() => !next.Active)
            .Heading("Pick a driver to go on", size: 19)
            .Centred();
        var row = overview.Row(Anchor.Centre(1072, 84, down: 222), gap: 20);
        menu.DriverSelectionAnim.Slides(row, 0, -220);
        var current = page.Plate("At the wheel", Anchor.TopLeft(MenuPage.Margin, MenuPage.Top + 8, 188, 60));
        current.Caption("At the wheel", Anchor.Fill(70, 0, 8, 0)).Coloured(Theme.Ink);
        Sheet[] sheets = [.. Enumerable.Range(0, Looks.DriverCount).Select(driver => AddSheet(page, drivers, driver))];

        // The models are put on their podiums while driverPositions is being built: Stand moves
        // each one and returns its spot, from which the camera view is framed. That sequence must
        // be run through just once, or the drivers would get second podiums. A view is framed from
        // 3.7 in front of the driver and 1.3 above the feet, towards a point 0.95 up.
        var selection = page.Add(
            new DriverSelectionScript
            {
                mainCamera = ShowroomCamera.AddTo(hall, "Driver camera", active: false),
                startCameraPosition = AddView(hall, Pose.Looking(V(0, 1.55f, -6.1f), V(0, 0.98f, 0))),
                driverPositions =
                [
                    .. drivers
                        .Models.Select(Stand)
                        .Select(at =>
                            AddView(
                                hall,
                                ShowroomCamera.Framing(
                                    at + V(0, 1.3f, -3.7f),
                                    at + V(0, 0.95f, 0),
                                    right: -8,
                                    up: -0.5f
                                )
                            )
                        ),
                ],
                driverModels = drivers.Models,
                driverSpecsPanels = [.. sheets.Select(sheet => sheet.Root)],
                okayButtons = [.. sheets.Select(sheet => sheet.Okay)],
                driverTextures = drivers.Skins,
                textureChangeButtons =
                [
                    .. sheets.Select(sheet => new DriverSelectionScript.DriverTextureChangeButtons
                    {
                        buttons = sheet.Outfits,
                    }),
                ],
                driverMaterials = drivers.Materials,
                driverAvatars = Avatars.Faces(),
                avatarDisplay = [.. sheets.Select(sheet => sheet.Face)],
                NextButton = next,
                trucksModel = garage.TrucksParent,
                TrucksCamera = garage.Camera.Owner,
                Allbuttons = overview,
                driverAvatarDisplay = Avatars.ShowDriver(current.Area("Face", Anchor.Left(4, 56, 56))),
            }
        );
        foreach (var (driver, sheet) in sheets.Index())
        {
            var animator = drivers.Models[driver].Get<Animator>();
            AddNameTag(row, driver)
                .OnClick(() => selection.DetectModeHit(driver))
                .OnClick(() => animator.Play(PersonMotions.Wave));
            sheet.Cancel.OnClick(selection.ReturnToStart);
            foreach (var button in sheet.Outfits)
                button.OnClick(() => animator.Play(PersonMotions.Idle));
            foreach (var button in new[] { sheet.Okay, sheet.Cancel })
                // A moment later, when the choice has been saved.
                button
                    .OnClick(() => animator.Play(PersonMotions.Idle))
                    .OnClick(() => selection.CallAfter(0, Avatars.Refresh));
        }
    }

    /// <summary>Puts a driver on a podium in the line, and returns the spot.</summary>
    private static Vector3 Stand(SceneObject model, int driver)
    {
        // Centres the line on zero whatever the count. Four drivers would stand at -2.4, -0.8, 0.8
        // and 2.4; dividing by 2f keeps the half that whole-number division would drop.
        float x = (driver - (Looks.DriverCount - 1) / 2f) * Spacing;
        model.Parent!.AddPart("Podium", MeshCache.Of(DrawPodium), V(x, 0, 0));
        // Half a turn plus 4 degrees for each unit off centre, so a driver at 2.4 would get 189.6
        // and one at -2.4 would get 170.4.
        model.LocalPose = new(V(x, PodiumHeight, 0), 180 + x * 4);
        // Includes the podium's height, so views framed from it are measured from the driver's
        // feet. It is relative to the model's parent while the views hang under the hall, so the
        // two must share an origin.
        return model.LocalPosition;
    }

    private static void DrawPodium(MeshBuilder mesh)
    {
        // The drums share a base and each narrower one is taller, at 0.14, 0.19 and 0.22, so they
        // show as steps with a gold ring in the middle. The last must reach PodiumHeight, where
        // Stand puts the feet.
        mesh.Drum(Finishes.Gloom, default, 0.66f, PodiumHeight - 0.08f, 20);
        mesh.Drum(new(Theme.Gold, Glow: Glow.Always), default, 0.61f, PodiumHeight - 0.03f, 20);
        mesh.Drum(new(0x77839A, 0.35f), default, 0.56f, PodiumHeight, 20);
    }

    private static SceneObject AddView(SceneObject hall, Pose pose)
    {
        var view = hall.AddChild("Driver view");
        view.LocalPose = pose;
        return view;
    }

    private static Button AddNameTag(SceneObject row, int driver)
    {
        var tag = row.Plate($"Driver {driver + 1}", Anchor.Sized(0, 84));
        tag.Heading(Drivers.Names[driver], Anchor.AlongTop(12, 36, 34)).Centred();
        tag.Caption(DriverProfile.All[driver].Nickname, Anchor.AlongBottom(12, 22, 12)).Centred();
        // Reads the stored choice, so the frame moves when that preference changes and not by the
        // press itself.
        tag.ChosenFrame(14).ShownWhile(() => Preferences.GetInt(DriverKeys.Driver) == driver);
        // Unseen, over the driver who stands behind the tag.
        tag.Area("Figure", Anchor.Top(-340, 190, 340)).Add(new Image { Colour = Colour.Clear, BlocksInput = true });
        // Counts up from the 1 key, so driver 0 gets 1 and driver 2 gets 3. This holds for up to
        // nine drivers.
        return tag.Choice(Key.Digit1 + driver);
    }

    private static Sheet AddSheet(SceneObject page, Drivers drivers, int driver)
    {
        var profile = DriverProfile.All[driver];
        var root = page.Area($"{Drivers.Names[driver]}'s sheet", active: false);
        var card = root.Panel("Card", Anchor.Centre(440, 520, right: 388, down: 36));
        root.Add(new PanelAnimator()).Slides(card, 480, 0);
        var face = Avatars.FaceIn(card.Card("Face", Anchor.TopLeft(24, 24, 92, 92)));
        card.Caption(profile.Nickname.ToUpperInvariant(), Anchor.TopLeft(134, 34, 280, 20), size: 14)
            .Coloured(Theme.Gold);
        card.Title(Drivers.Names[driver], Anchor.TopLeft(134, 54, 280, 52), size: 40);
        card.Text(profile.Story, Anchor.AlongTop(130, 56, 24), size: 18);
        card.Facts(
            Anchor.AlongTop(200, 46, 24),
            ("AGE", $"{profile.Age}"),
            ("YEARS DRIVING", $"{profile.Years}"),
            ("LIKES", profile.Likes)
        );
        card.Caption("OUTFIT", Anchor.AlongTop(266, 18, 24), size: 12);
        var rail = card.Row(Anchor.AlongTop(292, 122, 24));
        Button[] outfits =
        [
            .. drivers
                .Skins[driver]
                .textures.Select(
                    (skin, outfit) =>
                    {
                        var tile = rail.Card($"Outfit {outfit + 1}", Anchor.Sized(0, 122));
                        tile.Photo(DriverProfile.Portrait(driver, outfit, 224), radius: 14);
                        // Compares with the skin on the driver's material, so the frame marks what
                        // the model is wearing now, whether or not it has been saved.
                        tile.ChosenFrame(14).ShownWhile(() => drivers.Materials[driver].Skin == skin);
                        return tile.Choice(OutfitKeys[outfit]).ThenEnterGoesOn();
                    }
                ),
        ];
        var cancel = card.SecondaryButton("Cancel", Anchor.BottomLeft(24, 24, 160, 58), Key.B);
        return new(
            root,
            face,
            outfits,
            card.Button("Okay", Anchor.BottomRight(24, 24, 220, 58), ButtonStyle.Go, Key.Enter),
            cancel
        );
    }

    /// <summary>
    /// Carries back from AddSheet the parts that Fill deals out to the script's arrays and joins to
    /// click handlers.
    /// </summary>
    private sealed record Sheet(SceneObject Root, Image Face, Button[] Outfits, Button Okay, Button Cancel);
}
