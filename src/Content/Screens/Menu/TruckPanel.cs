namespace Girder.Content;

/// <summary>The career's second step: which truck, and how it looks.</summary>
internal static class TruckPanel
{
    public static void Fill(MainMenu_Manager menu, GarageSet garage)
    {
        var page = menu.NewTruckSelectionPanel;
        page.PageTitle("Choose your truck");
        page.BackButton().OnClick(menu.Back_TruckSelection);
        page.NextButton().OnClick(menu.OnNextTruckSelectionPanel);
    }
}
