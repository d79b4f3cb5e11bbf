namespace Girder.Game;

/// <summary>Marks the pieces that are still to be worked on, and leads the player to the first of them.</summary>
public sealed class WorkGuide : Component
{
    /// <summary>Nearer than this the mark is guide enough: a pointer would hide the tool, and a route lead round in a loop.</summary>
    private const float LeadsBeyond = 11;

    /// <summary>For each piece, a component that runs until the piece is done.</summary>
    public required Component[] Pieces;

    [SameLengthAs(nameof(Pieces))]
    public required SceneObject[] Marks;

    /// <summary>Carries the pointer and the route's end to the next piece's mark.</summary>
    public required SceneObject Pointer;

    /// <summary>
    /// Whether a piece is worked by driving over it either way, as a strip of a road is: the way to the next then
    /// arrives from the end that the player is on, so that one who has gone on past it is led back, not round the
    /// valley to come at it as it faces.
    /// </summary>
    public bool EitherWay;
    public SceneEvent AllDone = [];

    protected override void OnFrame()
    {
        SceneObject? next = null;
        for (int i = 0; i < Pieces.Length; i++)
        {
            Marks[i].Active = Pieces[i].IsRunning;
            if (Marks[i].Active)
                next ??= Marks[i];
        }
        if (next == null)
        {
            AllDone.Raise();
            return;
        }
        var player = GamePlayManager.instance.ActivePlayer!.Position;
        bool isPast = EitherWay && Vector3.Dot(player - next.Position, next.Forward) > 0;
        Pointer.Pose = isPast ? next.Pose.Offset(default, 180) : next.Pose;
        Pointer.Active = Vector3.Distance(next.Position, player) > LeadsBeyond;
    }
}
