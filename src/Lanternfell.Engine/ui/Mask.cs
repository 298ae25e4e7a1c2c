namespace Lanternfell.Engine;

/// <summary>Cuts off what its children show outside its box, for the eye and for the pointer.</summary>
public sealed class Mask : Widget;
