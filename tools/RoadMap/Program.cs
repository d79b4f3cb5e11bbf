/*
 * Builds the world scene, derives the road network from its graph and saves a drawing of both as a
 * PNG. Exit code 0 means saved, 1 a caught failure and 2 bad arguments.
 */
using Girder.RoadMap;
using Raylib_cs;

if (args is [['-', ..]] or { Length: > 1 })
{
    Console.Error.WriteLine("usage: ./roadmap.sh [OUT.png]");
    return 2;
}
string output = args is [var path] ? path : "roadmap.png";

try
{
    using var runtime = new Runtime(new() { Clock = TimeProvider.System });
    // Wraps the fault in a type the catch below accepts; exceptions outside its three types are
    // not turned into exit code 1.
    runtime.Faulted += (_, fault) => throw new InvalidOperationException(fault.Message, fault);
    var graph = Scenes.Open(new(SceneNames.World, WorldScene.Build)).Add("Road graph");
    DrivableGround.Current = new(WorldRoads.GroundRules);
    var network = new RoadLayout(graph).ToNetwork();

    var map = new GraphMap(graph, network);
    Raylib.SetTraceLogLevel(TraceLogLevel.Error);
    map.Draw().SavePng(output);
    Console.WriteLine($"{map.Summary}: {output}");
    return 0;
}
catch (Exception fault) when (fault is InvalidOperationException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
