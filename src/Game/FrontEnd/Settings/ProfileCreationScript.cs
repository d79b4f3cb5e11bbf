namespace Girder.Game;

/// <summary>The player's name: typed in the profile popup, and shown wherever the menu greets them.</summary>
public sealed class ProfileCreationScript : Component
{
    public const string NameKey = "UserName";

    private const string DefaultName = "Guest";

    public required TextField nameInputField;
    public required Button saveButton;
    public required Label[] nameTexts;

    public void SaveName()
    {
        string name = string.IsNullOrWhiteSpace(nameInputField.Text) ? DefaultName : nameInputField.Text;
        Preferences.SetText(NameKey, name);
        Preferences.Save();
        Show(name);
        Log.Info("Name saved as: " + name);
    }

    protected override void OnStart()
    {
        string name = Preferences.GetText(NameKey, DefaultName);
        Show(name);
        Log.Info("Loaded name: " + name);
        saveButton.Clicked.Listen(SaveName);
    }

    private void Show(string name)
    {
        foreach (var text in nameTexts)
            text.Text = name;
    }
}
