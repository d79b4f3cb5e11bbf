/*
 * Assembles the garage in one pass: the workshop with its trucks first, then a canvas with one
 * page for trucks and one for levels. A single TruckSelectionScript is handed the truck objects,
 * the picker's buttons, the orbiting camera and both pages, so it has what it needs to go from one
 * page to the other. The clicks on Back and the thumbnails are tied to its methods afterwards, and
 * QuickLevelPanel fills the second page last.
 */
namespace Girder.Content;

/// <summary>The quick mode's garage: a truck to choose under a circling camera, then a job.</summary>
internal static class QuickGarageScene
{
    private const float FlashSeconds = 0.25f;

    public static void Build(Scene scene)
    {
        LoadingScreen.AddTo(scene);
        SoundService.AddTo(scene);
        var workshop = new Workshop(scene);
        var canvas = scene.Menu("Garage");
        var (intro, levels) = (canvas.Page("Trucks"), canvas.Page("Levels"));
        var (page, coins) = (intro.Owner, Header.AddPurse(canvas, MenuPage.Margin));
        canvas.Badge(Icons.Bolt, Anchor.TopLeft(MenuPage.Margin, 16, 56, 56));
        page.Active = true;
        page.ShadedTitle("Choose your truck");
        page.Plate("Drag hint", Anchor.Bottom(32, 220, 36), Image.Round).Caption("Drag to look around").Centred();
        var picker = new TruckPicker(page, workshop.Trucks);
        var (back, next) = (page.BackButton().AlsoOn(Key.Escape), page.NextButton());

        // Must exist before the clicks below are wired, because they are bound to methods of this
        // very instance.
        var trucks = page.Add(
            new TruckSelectionScript
            {
                trucks = workshop.TruckObjects,
                nextTruckButton = picker.Next,
                previousTruckButton = picker.Previous,
                nextButton = next,
                _CameraRot = AddOrbit(workshop.Hall),
                Highlighters = [.. picker.Thumbnails.Select(AddFlash)],
                CoinsText = coins,
                TruckSlectionPanel = page,
                LevelSelectionPanel = levels.Owner,
                TruckSelectionAnim = intro,
                LevelSelectionAnim = levels,
                MenuButtons = [back, next, picker.Previous, picker.Next, .. picker.Thumbnails],
            }
        );
        // The order is the truck order: Zip pairs the first thumbnail with Truck_1Show, and so on.
        // It stops at the shorter list, so a ninth thumbnail would get no click from here.
        Action[] picks =
        [
            trucks.Truck_1Show,
            trucks.Truck_2Show,
            trucks.Truck_3Show,
            trucks.Truck_4Show,
            trucks.Truck_5Show,
            trucks.Truck_6Show,
            trucks.Truck_7Show,
            trucks.Truck_8Show,
        ];
        foreach (var (thumbnail, pick) in picker.Thumbnails.Zip(picks))
            thumbnail.OnClick(pick);
        back.OnClick(trucks.OnBack);
        QuickLevelPanel.Fill(levels, page, coins);
    }

    private static GarageCameraRot AddOrbit(SceneObject hall)
    {
        // The pivot is 1.25 above the hall's origin, and the camera is aimed at it from about 13.4
        // away. GarageCameraRot gets the same pivot as its car, so aim and orbit share one centre.
        var (camera, middle) = (
            ShowroomCamera.AddTo(hall, "Orbit camera").Owner,
            hall.AddChild("Orbit's middle", V(0, 1.25f, 0))
        );
        camera.LocalPose = Pose.Looking(V(-3, 2.8f, -13), middle.LocalPosition);
        return camera.Add(
            new GarageCameraRot
            {
                car = middle,
                rotationSpeed = -11,
                touchSensitivity = 0.25f,
            }
        );
    }

    // The arrows do not move a highlighter, so it only flashes; the frame round the thumbnail follows the truck.
    private static SceneObject AddFlash(Button thumbnail) =>
        thumbnail
            .Owner.Shape(Theme.Gold.WithAlpha(0.35f), radius: 14)
            .Owner.Add(new HideGameObject { time = FlashSeconds })
            .Owner;
}
