namespace Girder.Game;

/// <summary>Shows the picture of a saved choice, when it starts.</summary>
public abstract class AvatarDisplay : Component
{
    public required Image[] avatarImage;

    protected abstract Picture[] Pictures { get; }
    protected abstract string Key { get; }

    public static void Show(Image[] images, Picture picture)
    {
        foreach (var image in images)
        {
            image.Picture = picture;
            image.SizeToPicture();
        }
    }

    public void UpdateAvatar()
    {
        int chosen = Pictures.StoredIndex(Key);
        Show(avatarImage, Pictures[chosen]);
        OnShown(chosen);
    }

    /// <summary>Shows more of the choice than its picture.</summary>
    protected virtual void OnShown(int chosen) { }

    protected override void OnStart() => UpdateAvatar();
}
