/*
 * Takes down the assignable static fields of two game assemblies once, when AtStart is first
 * needed, and writes those values back at each Reset. Rig calls Reset before it builds a Runtime,
 * so the values must be captured before any game code has changed them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Girder.Support;

/// <summary>Puts the game's static fields back as a new process has them, so that no test sees another's leavings.</summary>
internal static class GameStatics
{
    private static readonly (FieldInfo Field, object? Value)[] AtStart =
    [
        .. Capture("Girder.Kits"),
        .. Capture("Girder.Game"),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in AtStart)
            field.SetValue(null, value);
    }

    /// <summary>
    /// An assembly that is not beside the tests adds nothing. Constants and readonly fields are
    /// left out because they are not to be assigned, and open generic types because their fields
    /// have no single value.
    /// </summary>
    private static IEnumerable<(FieldInfo, object?)> Capture(string assembly) =>
        !File.Exists(Path.Combine(AppContext.BaseDirectory, assembly + ".dll"))
            ? []
            : Assembly
                .Load(assembly)
                .GetTypes()
                .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
                .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                .Where(field => !field.IsLiteral && !field.IsInitOnly)
                .Select(field => (field, field.GetValue(null)));
}
