/*
 * Builds the rankings page from two fixed lists, one of drivers by kilometres and one of crews by
 * rating. Table makes each panel, and DriverRow and CrewRow put their own content on the common
 * Row. The rows return the label or bar that shows the value, and these go with the starting
 * numbers to DummyRankingSystem and DetailedRankingSystemScript, which match them by index.
 */
namespace Girder.Content;

/// <summary>Two tables of the valley's rivals: kilometres driven, and how the crews are rated.</summary>
internal static class RankingsPanel
{
    /// <summary>
    /// Keep this sorted from most to least: the position in the list becomes the place shown, and
    /// nothing here sorts it.
    /// </summary>
    private static readonly (string Name, int Kilometres)[] Drivers =
    [
        ("Big Marta", 48210),
        ("Gearbox Gus", 41875),
        ("Ola Overdrive", 36402),
        ("Dusty Okafor", 29930),
        ("Night-shift Nina", 22418),
        ("Tipper Tom", 15067),
        ("Rookie Ravi", 8254),
    ];

    /// <summary>
    /// Also listed from best to worst, since the index is the place. The ratings are fractions of
    /// one and go unchanged to the script that gets the bars.
    /// </summary>
    private static readonly (string Name, Drawing Icon, float Rating)[] Crews =
    [
        ("Span & Sons", Icons.Bridge, 0.88f),
        ("High Rise Hoists", Icons.Crane, 0.76f),
        ("Black Gold Tankers", Icons.Drop, 0.63f),
        ("Valley Haulage", Icons.Truck, 0.5f),
        ("Flat Out Paving", Icons.Roller, 0.36f),
    ];

    /// <summary>
    /// Covers the first three places only. Code that indexes it checks the length first, and the
    /// fallback differs: grey for discs and kilometres, azure for bars.
    /// </summary>
    private static readonly Colour[] Medals = [Theme.Gold, 0xD5DEEA, 0xDE9258];

    public static void Fill(MainMenu_Manager menu)
    {
        var page = menu.DetailedRankingSystemPanel;
        page.Add(new GameCenterController());
        var body = page.Row(MenuPage.NarrowBody, gap: 20);
        var kilometres = Table(body, "Most kilometres", Icons.Cup);
        var ratings = Table(body, "Best-rated crews", Icons.Star);
        // Table returns the inner column, so its parent is the panel. Sliding the parent moves the
        // frame, badge and heading along with the rows.
        menu.DetailedRankingSystemAnim.Slides(kilometres.Parent!, -700, 0).Slides(ratings.Parent!, 700, 0);
        page.PageTitle("Rankings");
        page.BackButton().OnClick(menu.OnBackRankingSystemButton);

        // Labels and values come from the same list in the same order, so label 2 belongs to value
        // 2. The labels are created empty and no number is written here.
        page.Add(
            new DummyRankingSystem
            {
                kmsTexts = [.. Drivers.Select((driver, place) => DriverRow(kilometres, place, driver.Name))],
                initialKmValues = [.. Drivers.Select(driver => driver.Kilometres)],
            }
        );
        page.Add(
            new DetailedRankingSystemScript
            {
                rankImages = [.. Crews.Select((crew, place) => CrewRow(ratings, place, crew.Name, crew.Icon))],
                startingValues = [.. Crews.Select(crew => crew.Rating)],
                animationDuration = 0.45f,
                animationEase = Ease.OutBack,
            }
        );
    }

    private static SceneObject Table(SceneObject body, string title, Drawing icon)
    {
        var panel = body.Panel(title, Anchor.Sized(0, 0));
        panel.Badge(icon, Anchor.TopLeft(24, 18, 40, 40));
        panel.Heading(title, Anchor.TopLeft(78, 18, 400, 40), size: 24);
        // The rows start at 76, below the heading that ends at 18 + 40 = 58.
        return panel.Column(Anchor.Fill(24, 76, 24, 24), gap: 8);
    }

    private static Label DriverRow(SceneObject table, int place, string name)
    {
        var row = Row(table, place);
        row.Heading(name, Anchor.Fill(66, 0, 220, 0), size: 20);
        return row.Heading("", Anchor.Right(18, 200, 30), size: 20).Aligned(Align.End).Coloured(MedalOf(place));
    }

    /// <summary>
    /// Returns only the bar, as that is the part whose value is shown. From the fourth place on,
    /// the bar is azure while the disc beside it is grey.
    /// </summary>
    private static Image CrewRow(SceneObject table, int place, string name, Drawing icon)
    {
        var row = Row(table, place);
        row.Heading(name, Anchor.TopLeft(66, 12, 380, 28), size: 20);
        row.Icon(icon, Anchor.Right(18, 38, 38), Theme.Muted);
        return row.Bar(
            Anchor.AlongBottom(16, 14).Inset(left: 66, right: 76),
            place < Medals.Length ? Medals[place] : Theme.Azure
        );
    }

    private static SceneObject Row(SceneObject table, int place)
    {
        var row = table.Card($"Place {place + 1}", Anchor.Sized(0, 0));
        var disc = row.Shape(MedalOf(place), Anchor.Left(14, 36, 36), Image.Round).Owner;
        disc.Heading($"{place + 1}", size: 18).Centred().Coloured(Theme.Navy);
        return row;
    }

    /// <summary>
    /// The place counts from zero: 0 to 2 take a medal colour and 3 upwards the grey. A negative
    /// place would throw.
    /// </summary>
    private static Colour MedalOf(int place) => place < Medals.Length ? Medals[place] : 0x7F8DA3;
}
