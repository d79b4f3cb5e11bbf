/*
 * Builds the truck step of the career: a picker, Customise and Next buttons for each truck, a
 * close-up for each truck, and two hints for a newcomer. NewTruckSelectionScript receives the
 * buttons as arrays in the order of the trucks, so one index stands for a truck throughout. It has
 * to be created before the close-ups, because they are given EndTour, which calls it.
 */
namespace Girder.Content;

/// <summary>The career's second step: which truck, and how it looks. Notes lead a newcomer through it.</summary>
internal static class TruckPanel
{
    public static void Fill(MainMenu_Manager menu, GarageSet garage)
    {
        var page = menu.NewTruckSelectionPanel;
        // Title, back button, picker and foot all hang below this area, so opening a close-up
        // hides them together.
        var browsing = page.Area("Browsing").ShownWhile(() => !garage.CloseUp.Owner.Active);
        var trucks = garage.Workshop.Trucks;
        browsing.ShadedTitle("Choose your truck");
        browsing.BackButton().OnClick(menu.Back_TruckSelection);
        var picker = new TruckPicker(browsing, trucks);
        var foot = browsing.Area("Foot");
        menu.TruckSelectionAnim.Slides(foot, 0, -110);
        // Creates one button per truck, all at the same spot and all hidden, as with the Next
        // buttons below. Showing more than one at once would stack them, so the one for the
        // current truck has to be switched on alone.
        Button[] customise =
        [
            .. trucks.Select(_ =>
                Hidden(foot.PrimaryButton("Customise", Anchor.Bottom(20, 280, 60, right: -100), Key.C, Icons.Wrench))
                    .AlsoOn(Key.Enter)
                    .Bouncing()
            ),
        ];
        Button[] next =
        [
            .. trucks.Select(_ =>
                Hidden(foot.Button("Next", Anchor.BottomRight(MenuPage.Margin, 20, 248, 60), ButtonStyle.Go, Key.Enter))
            ),
        ];

        var selection = page.Add(
            new NewTruckSelectionScript
            {
                trucks = garage.Workshop.TruckObjects,
                CustomizeButton = [.. customise.Select(button => button.Owner)],
                NextButton = [.. next.Select(button => button.Owner)],
                nextButton = picker.Next,
                previousButton = picker.Previous,
                truckSelectButtons = picker.Thumbnails,
                TruckCamera = garage.Camera.Owner,
            }
        );

        // Under the trucks, so that a close-up goes whenever they do.
        var closeUps = page.Scene.Menu("Close-ups", CanvasOrder.Menu + 1);
        closeUps.AttachTo(garage.TrucksParent, keepWorldPose: false);
        foreach (var (index, truck) in trucks.Index())
        {
            CustomisePanel.AddTo(closeUps, garage, truck, customise[index], next[index], leave: EndTour);
            // The order matters: the choice is saved first, so the avatars are refreshed and the
            // next panel opens with the new truck already stored.
            next[index]
                .OnClick(() => truck.Get<TruckCustomization>().SaveSelectedTruck(index))
                .OnClick(Avatars.Refresh)
                .OnClick(menu.OnNextTruckSelectionPanel);
        }

        // Remembers whether the tour was still open, so that the second hint appears only for a
        // player who finishes it now. Leaving a close-up makes IsTourDone true while this stays
        // true, which swaps the first hint for the second. The next click on a thumbnail or Next
        // sets it to false and the hint goes. With the tour done beforehand, neither hint shows.
        bool isNewcomer = !NewTruckSelectionScript.IsTourDone;
        foot.Hint("Pick a truck you like, then make it your own.", Anchor.Bottom(20, 280, 60, right: 204), side: -1)
            .ShownWhile(() => !NewTruckSelectionScript.IsTourDone);
        // The 272 is the width of the Next button, 248, plus a gap of 24.
        foot.Hint("Looking good! Next, pick a job.", Anchor.BottomRight(MenuPage.Margin + 272, 20, 248, 60), side: 1)
            .ShownWhile(() => isNewcomer && NewTruckSelectionScript.IsTourDone);
        foreach (var button in picker.Thumbnails.Concat(next))
            button.OnClick(() => isNewcomer = !NewTruckSelectionScript.IsTourDone);

        void EndTour()
        {
            // Close-ups can be left many times, and the check lets only an unfinished tour be
            // completed.
            if (!NewTruckSelectionScript.IsTourDone)
                selection.GarageTourCompleted();
        }
    }

    /// <summary>
    /// Returns the same button, so the hiding fits inside a chain of calls.
    /// </summary>
    private static Button Hidden(Button button)
    {
        button.Owner.Active = false;
        return button;
    }
}
