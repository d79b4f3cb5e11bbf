namespace Girder.Engine;

/// <summary>The first thing a cast met: where, which way the surface faces there, and after how many metres.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
