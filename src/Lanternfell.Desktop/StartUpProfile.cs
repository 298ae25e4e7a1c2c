using System.Runtime;

namespace Lanternfell.Desktop;

/// <summary>Has the runtime note which code a start needs, and compile it on another core at the next start.</summary>
public static class StartUpProfile
{
    /// <summary>The notes lie beside the program; where it can't write, every start is like the first.</summary>
    public static void Use(string name)
    {
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile($"{name}.profile");
    }
}
