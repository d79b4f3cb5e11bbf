/*
 * Gathers a shot's camera, sky, haze and fading into one block for the shaders. WorldShaders
 * copies it in BeginPicture and hands it to each program on first use in that picture, so later
 * changes to the caller's copy do not arrive.
 */
using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>What the shaders know of a whole picture. The order is that of view.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewValues(Shot shot)
{
    public Matrix4x4 ToScreen = shot.ToScreen;
    public Vector4 SunSpaceX = shot.ToSunSpace.X;
    public Vector4 SunSpaceY = shot.ToSunSpace.Y;
    public Vector4 SunSpaceZ = shot.ToSunSpace.Z;
    public Vector4 EyeAndBakedTop = new(shot.Eye, 0);
    public Vector4 ToSunAndDarkness = new(shot.Sky.ToSun, shot.Sky.IsDark ? 1 : 0);
    public Vector4 SunLightAndWetness = new(shot.Sky.SunLight, shot.Sky.IsOvercast ? 1 : 0);
    public Vector4 SkyLight = new(shot.Sky.SkyLight, 0);
    public Vector4 GroundLightAndFading = new(shot.Sky.GroundLight, shot.FadesWithin);
    public Vector4 Horizon = shot.Sky.Horizon.Rgba;
    public Vector4 HazeAndFogDensity = new(shot.Haze.Rgb, shot.FogDensity);
    /// <summary>
    /// From here to BeamLight the shot gives nothing: these stay zero until someone fills them in.
    /// </summary>
    public Vector4 StillShadow;
    public Vector4 MovingShadow;
    public Vector4 ShadowMeasures;
    public Vector4 BakedArea;
    public Vector4 BeamOriginAndReach;
    public Vector4 BeamDirectionAndEdge;
    public Vector4 BeamLight;
    /// <summary>
    /// With nothing to follow, all four numbers are zero, the radius in W included.
    /// </summary>
    public Vector4 FadesToward = shot.FadesToward is { } followed ? new(followed, shot.FadesAround) : default;
}
