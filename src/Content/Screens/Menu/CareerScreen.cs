/*
 * Builds the career page and leaves its running to LevelSelectionCareerMode. Fill lays out areas
 * for the maps, the details and the road of stops, then makes one stop, map and detail sheet for
 * each haul in CareerHauls.All. The arrays it hands over keep that order, so one index means the
 * same job in all of them. The stops are made first, because the highlighters and padlocks hang on
 * the cells around them.
 */
namespace Girder.Content;

/// <summary>The level panel's career face: the chosen haul's map and details above a row of ten numbered buttons.</summary>
internal static class CareerScreen
{
    private const float SheetHeight = 416;
    private const float MapWidth = 500;
    private const float StopWidth = 66;
    private const float StopHeight = 64;

    private static readonly Drawing PlainFace = Face(ButtonStyle.Secondary);
    private static readonly Drawing ChosenFace = Face(ButtonStyle.Primary);
    /// <summary>
    /// Made when the first detail sheet asks for its picture and then kept, so filling the page
    /// again reuses the strips. Indexes match CareerHauls.All.
    /// </summary>
    private static readonly Lazy<Photograph[]> Pictures = new(() =>
        [.. CareerHauls.All.Select((_, index) => HaulPostcards.Strip(index))]
    );

    public static void Fill(MainMenu_Manager menu)
    {
        var page = menu.CareerLevels;
        var body = page.Area("Body", MenuPage.NarrowBody);
        var maps = body.Area("Maps", Anchor.TopLeft(0, 0, MapWidth, SheetHeight));
        var sheets = body.Panel("Details", Anchor.AlongTop(0, SheetHeight).Inset(left: MapWidth + 20));
        var road = body.Area("Road", Anchor.AlongBottom(4, 96));
        road.Shape(Theme.Slate, Anchor.AlongTop(44, 8, 90), Image.Round);
        var row = road.Row(gap: 0);
        menu.LevelSelectionAnim.Slides(maps, -700, 0).Slides(sheets, 700, 0).Slides(road, 0, -220);

        var hauls = CareerHauls.All;
        Button[] stops = [.. hauls.Select((_, index) => Stop(row, index))];
        page.PageTitle("Career");
        page.BackButton().OnClick(menu.Back_LevelSelection);
        page.Add(
            new LevelSelectionCareerMode
            {
                levelSelectionButtons = stops,
                levelMaps = [.. hauls.Select(haul => HaulMap.AddTo(maps, haul, new(MapWidth, SheetHeight)))],
                levelDetailPanels = [.. hauls.Select((haul, index) => Details(sheets, haul, index))],
                levelHighlighters = [.. stops.Select(Marker)],
                locks = [.. stops.Select(Padlock)],
                nextButton = page.NextButton("Start").OnClick(menu.PlayButtonClickSound),
                defaultSprite = PlainFace,
                selectedSprite = ChosenFace,
            }
        );
    }

    /// <summary>
    /// Draws the lip first and an equally large face over it, 4 higher up. At a height of 64 the
    /// lip covers 4 to 64 and the face 0 to 60, so the lowest 4 stay visible as an edge.
    /// </summary>
    private static Drawing Face(ButtonStyle style) =>
        new(
            (int)StopWidth,
            (int)StopHeight,
            s =>
                s.Ink(style.Lip)
                    .Box(0, 4, StopWidth, StopHeight - 4, 12)
                    .Ink(style.Top, style.Bottom)
                    .Box(0, 0, StopWidth, StopHeight - 4, 12)
        );

    private static Button Stop(SceneObject row, int index)
    {
        // Only the face inside the cell is scaled. The tick, marker and padlock are attached to
        // the cell, so they keep their size when the face changes.
        var cell = row.Area("Stop", Anchor.Sized(0, 0));
        var face = cell.Icon(PlainFace, Anchor.Centre(StopWidth, StopHeight)).Named($"Job {index + 1}").Owner;
        face.LocalScale = LevelSelectionCareerMode.RestingScale;
        var number = new Drawing(40, 30, s => s.Text($"{index + 1}", 20, 25, 27));
        var place = Anchor.Centre(40, 30, down: -2);
        face.Icon(number, place, Theme.Navy);
        face.Icon(number, place, Theme.Ink);
        // The index counts from zero, so with three levels done the stops numbered 1 to 3 get a
        // tick. This is settled while the page is being filled.
        if (index < ModeCard.Career.LevelsDone)
            cell.Badge(Icons.Tick, Anchor.Centre(26, 26, right: 38, down: -32), Theme.Mint);
        return face.Pressable().OnClick(Clicks.Play).ThenEnterGoesOn();
    }

    private static SceneObject Marker(Button stop) =>
        stop.Owner.Parent!.Shape(Theme.Gold, Anchor.Bottom(-5, 44, 5), Image.Round).Named("Chosen").Owner;

    /// <summary>
    /// Hands back the object one level above the lock's icon, so that switching it takes the
    /// badge's backing along with the lock.
    /// </summary>
    private static SceneObject Padlock(Button stop) =>
        stop.Owner.Parent!.Badge(Icons.Lock, Anchor.Centre(26, 26, right: 38, down: -32), Theme.Muted).Owner.Parent!;

    private static SceneObject Details(SceneObject sheets, CareerHaul haul, int index)
    {
        var sheet = sheets.Area(haul.Title, active: false);
        var photo = sheet.Photo(Pictures.Value[index], Anchor.AlongTop(14, 200, 14), radius: 12).Owner;
        photo.CaptionShade(90, 12);
        photo
            .Caption($"JOB {index + 1} OF {CareerHauls.All.Count}", Anchor.AlongBottom(44, 18, 16), size: 13)
            .Coloured(Theme.Gold);
        photo.Heading(haul.Title, Anchor.AlongBottom(10, 36, 16));

        // The photo ends at 14 + 200 = 214, so starting at 226 leaves a gap of 12, and 416 - 226 -
        // 14 = 176 remains for two rows of two facts.
        var facts = sheet.Grid(2, Anchor.Fill(14, 226, 14, 14), gap: 10);
        Fact(facts, Icons.Pin, "FROM", haul.From.Name);
        Fact(facts, Icons.Flag, "TO", haul.To.Name);
        Fact(facts, Icons.Truck, $"LOAD, {haul.Freight.Tonnes} TONNES", haul.Freight.Load.Name);
        // Night and rain have icons of their own; any other weather falls through to the bulb.
        var icon = haul.Light.Weather switch
        {
            weather.night => Icons.Star,
            weather.rain => Icons.Drop,
            _ => Icons.Bulb,
        };
        Fact(facts, icon, "CONDITIONS", haul.Light.Name);
        return sheet;
    }

    private static void Fact(SceneObject facts, Drawing icon, string caption, string value)
    {
        var card = facts.Card(caption, Anchor.Sized(0, 0));
        card.Icon(icon, Anchor.Left(16, 32, 32), Theme.Gold);
        card.Caption(caption, Anchor.Left(62, 160, 18, down: -14), size: 13);
        card.Heading(value, Anchor.Left(62, 160, 28, down: 9), size: 21);
    }
}
