namespace Lanternfell.Game;

/// <summary>The object tags that the field gives a meaning.</summary>
public static partial class Tags
{
    public const string WalkFloor = "walkFloor";
    public const string MapGate = "mapGate";
    public const string Item = "item";
    public const string LandSign = "signObj_land";
}

public static partial class Switches
{
    public const int TrainingNagging = 13;
    public const int LessonsOver = 16;
    public const int CarriedHome = 22;
    public const int MountFlies = 68;
    public const int FirstGuideCleared = 121;
}

public static partial class Texts
{
    public const int GoldStyleReached = 131;
    public const int Rested = 429;
    public const int FollowThePointer = 1160;
}

/// <summary>The heroine's probe is the small trigger ahead of her feet by which the field notices her.</summary>
public static class HeroineProbe
{
    public static bool IsProbe(this Collider collider) => collider.Owner.Name == DataSet.ProbeName;

    public static bool IsOnProbeLayer(this Collider collider) => collider.Owner.Layer == Layer.Probe;
}

public static class SwitchConditions
{
    /// <summary>Whether a switch that must be on is off, or one that must be off is on; 0 is no condition.</summary>
    public static bool RulesOut(this DataSet dataSet, int ifOff, int ifOn) =>
        (ifOff > 0 && !dataSet.switchList[ifOff]) || (ifOn > 0 && dataSet.switchList[ifOn]);
}
