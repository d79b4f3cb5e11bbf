using Girder.Content;
using Girder.Desktop;
using Raylib_cs;

using var window = new GameWindow();
using var runtime = new Runtime(new() { Clock = TimeProvider.System, Scenes = SceneList.All });
Scenes.Load(0);
Raylib.SetTargetFPS(60);
while (!Raylib.WindowShouldClose() && !App.WantsToQuit)
{
    if (Raylib.IsKeyPressed(KeyboardKey.F11))
        Raylib.ToggleBorderlessWindowed();
    window.ReportSize();
    runtime.Frame();
    window.Draw();
}
