namespace Girder.Content;

/// <summary>The career's first step: who drives.</summary>
internal static class DriverPanel
{
    public static void Fill(MainMenu_Manager menu, GarageSet garage)
    {
        var page = menu.DriverSelectionPanel;
        page.PageTitle("Choose your driver");
        page.BackButton().OnClick(menu.Back_DriverSelection);
        page.NextButton().OnClick(menu.OnNextDriverSelection);
    }
}
