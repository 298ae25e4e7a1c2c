/*
 * Gives names to object layer numbers, so that other code can tell layers apart without bare
 * figures; 1 to 7, 14, 16 and 20 have no name.
 */
namespace Lanternfell.Game;

/// <summary>The object layers that have a meaning.</summary>
public static class Layer
{
    public const int Default = 0;
    public const int Sign = 8;
    public const int Body = 9;
    public const int Floor = 10;
    public const int MagicOverlay = 11;
    public const int Probe = 12;
    public const int ArrivingSummon = 13;
    public const int Door = 15;
    public const int GoldCamera = 17;
    public const int Undrawn = 18;
    public const int NoCamping = 19;
    public const int SwoopProp = 21;
}
