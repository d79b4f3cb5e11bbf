/*
 * Turns each song into a 36-bar loop through Song.ToClip, which names the clip and works out its
 * length from the song's tempo.
 */
namespace Girder.Content;

/// <summary>The game's tunes, each a seamless loop.</summary>
public static class Music
{
    public static readonly SoundClip Menu = MorningShift.Song.ToClip("Morning shift");
    public static readonly SoundClip Bridge = Rivets.Song.ToClip("Rivets");
    public static readonly SoundClip City = Skyline.Song.ToClip("Skyline");

    public static readonly SoundClip[] Playlist =
    [
        OpenRoad.Song.ToClip("Open road"),
        NightHaul.Song.ToClip("Night haul"),
        GravelShuffle.Song.ToClip("Gravel shuffle"),
    ];
}
