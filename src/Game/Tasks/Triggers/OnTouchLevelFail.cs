namespace Girder.Game;

/// <summary>Loses the level when the player drives into it.</summary>
public sealed class OnTouchLevelFail : Component
{
    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag == Tags.Player && other.Has<PlayerHandler>(out _))
            GamePlay_UiManager.instance.LevelFailed();
    }
}
