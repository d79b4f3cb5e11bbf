/*
 * Shows a live table of the ad units in a popup, with a line of summary below it. Fill builds the
 * contents once and leaves a component on the popup's root. That component then rewrites the texts
 * from the HouseAds object on each frame it runs, so nothing has to tell it of a change.
 */
namespace Girder.Content;

/// <summary>The ad debugger: every unit that has been asked for, with its format and its state.</summary>
internal sealed class AdUnitTable : Component
{
    public required HouseAds Ads;
    public required Label Names;
    public required Label Formats;
    public required Label States;
    public required Label Summary;

    public static void Fill(Popup popup, HouseAds ads)
    {
        popup.CloseButton().AlsoOn(Key.Enter).OnClick(() => popup.Root.Active = false);
        var table = popup.Body.Row(Anchor.Sized(0, 0));
        popup.Root.Add(
            new AdUnitTable
            {
                Ads = ads,
                Names = AddColumn("Unit"),
                Formats = AddColumn("Format"),
                States = AddColumn("State").Coloured(Theme.Gold),
                Summary = popup.Body.Caption("").Shrinking(),
            }
        );

        Label AddColumn(string title)
        {
            var column = table.Card(title, Anchor.Sized(0, 0));
            column.Caption(title, Anchor.AlongTop(12, 24, 16));
            return column.Text("", Anchor.Fill(16, 44, 8, 8)).Aligned(Align.Start, Align.Start);
        }
    }

    protected override void OnFrame()
    {
        // The three columns line up only because each lists the same units in the same order, with
        // one line to a unit.
        Names.Text = string.Join('\n', Ads.Units.Select(unit => unit.Name));
        Formats.Text = string.Join('\n', Ads.Units.Select(unit => unit.Format));
        States.Text = string.Join('\n', Ads.Units.Select(unit => unit.State));
        // Each option brings its own leading comma, so with no options the summary simply ends at
        // online or offline.
        string options = string.Concat(Ads.Options.Select(option => $", {option.Key} = {option.Value}"));
        Summary.Text = $"House ads, {(Internet.IsReachable ? "online" : "offline")}{options}";
    }
}
