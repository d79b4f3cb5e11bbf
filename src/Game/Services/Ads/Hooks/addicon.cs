namespace Girder.Game;

/// <summary>Shows the icon of one of the publisher's other games, and opens its page when pressed.</summary>
public sealed class addicon : Component
{
    public required Picture[] AddIcons;
    public required string[] links;
    public int rand;

    public void OpenLink() => App.OpenLink(links[rand]);

    protected override void OnEnabled()
    {
        rand = Dice.Roll(0, AddIcons.Length);
        Get<Image>().Picture = AddIcons[rand];
    }
}
