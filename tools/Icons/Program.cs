// Draws the game's icon from its logo into the files that each system takes it from, for the release to pack.
// usage: dotnet run --project tools/Icons -- FOLDER
using Girder.Content;
using Girder.Desktop;

if (args is not [var folder])
{
    Console.Error.WriteLine("usage: Icons FOLDER");
    return 2;
}
Directory.CreateDirectory(folder);
File.WriteAllBytes(Path.Combine(folder, "icon.png"), IconFiles.Png(Logo.Icon, 256));
File.WriteAllBytes(Path.Combine(folder, "icon.ico"), IconFiles.Ico(Logo.Icon));
File.WriteAllBytes(Path.Combine(folder, "icon.icns"), IconFiles.Icns(Logo.Icon));
return 0;
