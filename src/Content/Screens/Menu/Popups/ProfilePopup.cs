/*
 * Fills the profile dialog with a licence card, a name box and a Save button. The box, the button
 * and both name labels, the one on the card and the one in the menu's header, go to one
 * ProfileCreationScript, so the two labels are served from the same place.
 */
namespace Girder.Content;

/// <summary>The player's driver, truck and name.</summary>
internal static class ProfilePopup
{
    public static void Fill(MainMenu_Manager menu, Label nameInHeader)
    {
        var popup = menu.ProfileSelecionPanel.Dialog("Profile", 580, 446, Icons.Person);
        var licence = popup.Body.Card("Licence", Anchor.Sized(0, 136));
        // The insets keep the text off the pictures: the driver ends at 12 + 112 = 124 from the
        // left, the truck at 12 + 168 = 180 from the right.
        var driver = licence.Caption("", Anchor.AlongTop(38, 20).Inset(left: 140, right: 184), size: 14);
        Avatars.ShowDriver(licence.Area("Driver", Anchor.Left(12, 112, 112)), driver);
        Avatars.ShowCareerTruck(licence.Area("Truck", Anchor.Right(12, 168, 112)));
        var name = licence.Heading("", Anchor.AlongTop(58, 40).Inset(left: 140, right: 184)).Coloured(Theme.Gold);
        name.Wraps = false;

        popup.Body.Caption("What should the crew call you?");
        var field = popup.Body.TextBox("Your name", Anchor.Sized(0, 56), maxLength: ProfileCreationScript.LongestName);
        popup.Body.Spacer();
        // Save and the close button run the same handler, so closing the popup is no way to
        // cancel.
        var save = popup.Body.PrimaryButton("Save", Anchor.Sized(0, 56), Key.Enter).OnClick(menu.AvatarYesClicked);
        popup.CloseButton().OnClick(menu.AvatarYesClicked);
        popup.Root.Add(new EnableEvent { Onstart = { () => field.Text = ProfileCreationScript.SavedName() } });

        // Not on the popup: the header needs the name before the popup has ever been opened.
        menu.Owner.Add(
            new ProfileCreationScript
            {
                nameInputField = field,
                saveButton = save,
                nameTexts = [nameInHeader, name],
            }
        );
    }
}
