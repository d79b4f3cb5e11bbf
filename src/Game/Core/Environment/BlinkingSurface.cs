namespace Girder.Game;

/// <summary>A surface that turns red a second after it starts, and from then on changes between green and red.</summary>
public abstract class BlinkingSurface : Component
{
    private const float FirstBlinkSeconds = 1;
    private const float BlinkSeconds = 2;

    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Green = new(0, 1, 0);

    public bool Forward;
    public float scrollSpeed = 0.5f;

    private MeshView rend = null!;
    private bool change;

    protected Material Material => rend.OwnMaterial;

    public void ChangeColor()
    {
        change = !change;
        Material.Colour = change ? Red : Green;
    }

    protected override void OnStart()
    {
        if (Forward)
            scrollSpeed = -scrollSpeed;
        rend = Get<MeshView>();
        CallRepeatedly(FirstBlinkSeconds, BlinkSeconds, ChangeColor);
    }
}
