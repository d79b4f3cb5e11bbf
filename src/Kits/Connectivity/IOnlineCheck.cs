namespace Girder.Kits;

/// <summary>Says whether the game may be played offline, and tells when a lost connection is back.</summary>
public interface IOnlineCheck
{
    bool RequiresConnection { get; }

    /// <summary>Lets an offline player in for a look, even though a connection is required.</summary>
    bool IsTeaser { get; }

    SceneEvent Restored { get; }
}
