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
        Pointer.Pose = next.Pose;
        Pointer.Active = Vector3.Distance(next.Position, GamePlayManager.instance.ActivePlayer!.Position) > LeadsBeyond;
    }
}
