namespace Girder.Content;

/// <summary>Tells the player who is about to quit whether the progress is saved, which it is only once the disk has it.</summary>
internal sealed class QuitWord : Component
{
    public const string Saved = "Your progress is saved. The site will be here when you get back.";
    public const string Saving = "Saving your progress…";
    public const string Failed =
        "Your latest progress could not be saved. If you quit now it is lost, and your last save is kept as it was.";

    public required Label Message;

    protected override void OnEnabled() => Preferences.Save();

    protected override void OnFrame() =>
        Message.Text =
            Preferences.HasFailed ? Failed
            : Preferences.IsSaved ? Saved
            : Saving;
}
