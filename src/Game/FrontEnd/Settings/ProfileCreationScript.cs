namespace Girder.Game;

/// <summary>The player's name: typed in the profile popup, and shown wherever the menu greets them.</summary>
public sealed class ProfileCreationScript : Component
{
    public const string NameKey = "UserName";

    /// <summary>The most letters that a name may have.</summary>
    public const int LongestName = 20;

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

    /// <summary>The saved name, cut to its length: a save edited by hand may hold one of any length.</summary>
    public static string SavedName(string fallback = "")
    {
        string name = Preferences.GetText(NameKey, fallback);
        return name.Length > LongestName ? name[..LongestName] : name;
    }

    protected override void OnStart()
    {
        string name = SavedName(DefaultName);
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
