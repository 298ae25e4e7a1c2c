/*
 * Plays the game, and turns an exception from it into exit code 1.
 */
using Lanternfell.Desktop;

StartUpProfile.Use("game");
// Outside the try, so that the catch can still log.
using var system = new SystemPlatform();
try
{
    GameLoop.Launch(system.Platform);
    return 0;
}
catch (Exception fault)
{
    system.Platform.Log.Write(Severity.Fault, "Lanternfell has to stop.", fault);
    Console.Error.WriteLine($"The log is in {system.Platform.DataFolder}");
    return 1;
}
