namespace Girder.Engine;

/// <summary>Pictures that the scene will soon show. A renderer makes them in advance, one now and then.</summary>
public sealed class ExpectedPictures
{
    public static ExpectedPictures Current => Runtime.Current.Shared<ExpectedPictures>();

    public Queue<Picture> Waiting { get; private set; } = [];

    /// <summary>While set, none is made in advance, so that something on screen can move smoothly.</summary>
    public bool AreHeldBack { get; set; }

    /// <summary>Replaces whatever was expected before.</summary>
    public void Set(IEnumerable<Picture> pictures) => Waiting = new(pictures);
}
