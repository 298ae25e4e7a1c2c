using Lanternfell.Desktop;
using Lanternfell.Game;

using var system = new SystemPlatform();
try
{
    using var window = new Window();
    var world = new World(GameContent.Open(), system.Platform, seed: Environment.TickCount);
    world.LoadScene(Scenes.Start);
    GameLoop.Run(window, world);
    return 0;
}
catch (Exception fault)
{
    system.Platform.Log.Write(Severity.Fault, "Lanternfell has to stop.", fault);
    Console.Error.WriteLine($"The log is in {system.Platform.DataFolder}");
    return 1;
}
