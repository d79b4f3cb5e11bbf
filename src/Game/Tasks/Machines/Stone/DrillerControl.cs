/*
 * Breaks stones by holding a spinning head against them while the game's DrillerCheck is on.
 * Contacts only record which stone is held, through Bite, or drop it, through LetGo; the frame
 * update does the grinding and the spinning. TimeToBreak runs down in Grind, which cracks the
 * stone, then hides it and reports the new count to the level's filler.
 */
namespace Girder.Game;

/// <summary>The rock drill's head, which grinds away each stone that it is held against.</summary>
public sealed class DrillerControl : Component
{
    private const float SecondsPerStone = 2;
    private const float CracksAtSeconds = 1;

    // The head's rings, each of which turns against its neighbours.
    public required SceneObject ParentObj;
    public required SceneObject one;
    public required SceneObject two;
    public required SceneObject three;
    public required SceneObject four;
    public required SceneObject five;

    /// <summary>The look of a cracked stone.</summary>
    public required Material Stone;
    public required float Speed;
    /// <summary>
    /// Runs down only while a stone is being ground and is refilled only when one breaks, so losing
    /// contact doesn't reset it.
    /// </summary>
    public float TimeToBreak = SecondsPerStone;
    public required BoxCollider Collider;

    /// <summary>Copied to where a stone breaks.</summary>
    public required SceneObject Particles;

    /// <summary>The first bite, and the grinding that follows.</summary>
    public required SoundSource DrilSound;
    public required SoundSource Drilling;

    private bool breakStone;
    private SceneObject? Connectedstone;
    private bool changeMaterial;
    private int countFiller;

    private static GamePlayManager Game => GamePlayManager.instance;

    protected override void OnContactBegin(Collider other)
    {
        if (Bite(other))
            DrilSound.KeepPlaying();
    }

    protected override void OnContactStay(Collider other)
    {
        // Repeated while touching, so a second stone already against the head is taken up after
        // the first one breaks, without a new contact.
        if (Bite(other))
            Log.Info("Inside Stone");
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.Tag != Tags.Stone)
            return;
        Connectedstone = other.Owner;
        LetGo();
    }

    protected override void OnFrame()
    {
        if (Game.DrillerCheck)
        {
            // The stone can't be null here: Bite sets it together with breakStone, and Grind
            // clears both when the stone breaks.
            if (breakStone)
                Grind(Connectedstone!);
            Spin(V(0, 0, Speed * Clock.Delta));
            Collider.Enabled = true;
        }
        else if (Collider.Enabled)
        {
            // A trigger that is switched off hears of no contact's end.
            Collider.Enabled = false;
            DrilSound.Stop();
            LetGo();
        }
    }

    private bool Bite(Collider other)
    {
        if (other.Tag != Tags.Stone || !Game.DrillerCheck)
            return false;
        (breakStone, Connectedstone) = (true, other.Owner);
        return true;
    }

    private void LetGo()
    {
        breakStone = false;
        Drilling.Stop();
    }

    private void Grind(SceneObject stone)
    {
        TimeToBreak -= Clock.Delta;
        DrilSound.Stop();
        Drilling.KeepPlaying();
        // With 2 seconds for a stone, the cracked look comes after about 1 second of grinding, and
        // the flag keeps it to one change of material.
        if (TimeToBreak < CracksAtSeconds && !changeMaterial)
            (changeMaterial, stone.Get<MeshView>().Material) = (true, Stone);
        if (TimeToBreak > 0)
            return;
        (changeMaterial, TimeToBreak) = (false, SecondsPerStone);
        Log.Info($"Counter :{++countFiller}");
        Game.FillerValue(countFiller);
        Particles.Copy(null, new Pose(Owner.Position));
        stone.Active = false;
        Connectedstone = null;
        // Clears breakStone along with the stone, or the next frame would grind a null one.
        LetGo();
    }

    private void Spin(Vector3 turn)
    {
        ParentObj.Turn(turn);
        one.Turn(-turn);
        two.Turn(turn);
        three.Turn(-turn);
        four.Turn(turn);
        five.Turn(-turn);
    }
}
