/*
 * Hands the goal chosen through the static Destination to the route and map of the living
 * instance, Inst. An item shows the route and is highlighted; null hides the route and drops the
 * highlight. While a goal is set, OnFrame keeps the route's start on the active player.
 */
namespace Girder.Game;

/// <summary>Leads the minimap's route to the goal that is switched on.</summary>
public sealed class MiniMap : Component
{
    public static MiniMap? Inst;
    private static MapItem? currentItem;

    public required MapRoute route;
    public required MapView map;
    public float HeightOffset = 0.25f;

    private MapItem? dest;

    public static SceneObject? player => GamePlayManager.instance.IfAlive()?.ActivePlayer;

    public static MapCamera Camera
    {
        set => Inst.IfAlive()?.map.Camera = value;
    }

    /// <summary>Routes to an item and highlights it or, with null, takes the route away.</summary>
    public static void Destination(MapItem? value, string message)
    {
        if (!Inst.Exists() || (value == null && Inst.route.Destination == null))
            return;
        // Stored even if no player is active; the route and highlight below are then left as they
        // were.
        Inst.dest = value;
        if (value == null)
        {
            Inst.route.Hide();
            if (currentItem != null)
                Inst.map.Highlighted.Remove(currentItem);
        }
        else if (player is { IsActiveInTree: true })
        {
            Inst.route.Destination = value.Owner;
            Inst.route.Show();
            Inst.map.Highlighted.Add(currentItem = value);
        }
    }

    protected override void OnWake()
    {
        // The first instance stays; a later one destroys its own object unless the first is gone.
        if (Inst.Exists())
            Owner.Destroy();
        else
            Inst = this;
    }

    protected override void OnFrame()
    {
        if (dest.Exists())
            route.Start = player;
    }
}
