namespace Girder.Content;

/// <summary>A level's button in the grid, with the parts of it that differ from mode to mode.</summary>
internal sealed record LevelCard(Button Button, Label Title, SceneObject DoneMark);

/// <summary>Writes the chosen mode's name and progress at the head of the level grid, and its levels' titles on the cards.</summary>
internal sealed class ModeBanner : Component
{
    public required Image Icon;
    public required Label Title;
    public required Label Pitch;
    public required Label Tally;
    public required Image Progress;
    public required LevelCard[] Cards;

    public static ModeBanner Fill(SceneObject panel, Label pageTitle, LevelCard[] cards)
    {
        panel.Get<Image>().BlocksInput = false;
        panel.Caption("LEVELS DONE", Anchor.AlongBottom(96, 18, 22), size: 13);
        return new()
        {
            Icon = panel.Badge(Icons.Bridge, Anchor.Top(22, 172, 172)),
            Title = pageTitle,
            Pitch = panel.Text("", Anchor.AlongTop(216, 170, 22), size: 21).Aligned(Align.Start, Align.Start),
            Tally = panel.Heading("", Anchor.AlongBottom(48, 46, 22), size: 36).Coloured(Theme.Gold),
            Progress = panel.Bar(Anchor.AlongBottom(26, 12, 22)),
            Cards = cards,
        };
    }

    protected override void OnEnabled()
    {
        var mode = ModeCard.Of(MainMenu_Manager.CurrentMode);
        (Icon.Picture, Title.Text, Pitch.Text) = (mode.Icon, mode.Title, mode.Pitch);
        Tally.Text = $"{mode.LevelsDone} / {mode.Levels}";
        Progress.Fill = (float)mode.LevelsDone / mode.Levels;
        foreach (var level in ConstructionLevel.Of(MainMenu_Manager.CurrentMode))
            Cards[level.Index].Title.Text = level.Title;
        foreach (var (index, card) in Cards.Index())
        {
            // A locked card is dimmed by its padlock; greyed as well, it would let the garage show through.
            card.Button.ShowsState = index <= mode.LevelsDone;
            card.DoneMark.Active = index < mode.LevelsDone;
        }
    }
}
