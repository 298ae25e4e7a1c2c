/*
 * Calls a component's method by name, with one argument or none, choosing among overloads at run
 * time. The constructor groups the callable methods by name; Call looks the name up, weighs the
 * overloads against the argument and invokes one at most. An unknown name, or an argument that
 * suits no overload where none is parameterless, ends without a call or an error.
 */
using System.Reflection;

namespace Lanternfell.Engine;

/// <summary>The methods of one class that can be called by name: those with one parameter at most.</summary>
public sealed class MethodTable
{
    readonly Dictionary<string, Overload[]> overloads;

    internal MethodTable(IEnumerable<MethodInfo> methods) =>
        overloads = methods
            .Where(m => !m.IsSpecialName && !m.IsGenericMethod && !m.IsAbstract && m.GetParameters().Length <= 1)
            .GroupBy(m => m.Name)
            .ToDictionary(g => g.Key, g => g.Select(m => new Overload(m)).ToArray());

    public bool Has(string method) => overloads.ContainsKey(method);

    /// <summary>Prefers the overload of the argument's own type, then one it converts to, then one without.</summary>
    internal void Call(Component target, string method, object? argument)
    {
        if (!overloads.TryGetValue(method, out var candidates))
            return;
        // Only an instance match ends the search at once; the two weaker choices are held, the
        // first of each kind winning, until all overloads are seen. The text "5" goes as the
        // number 5 to an int overload even if a bare one was found before it.
        Overload? bare = null;
        (Overload Overload, object Value)? converted = null;
        foreach (var candidate in candidates)
        {
            if (candidate.Parameter is null)
                bare ??= candidate;
            else if (candidate.Parameter.IsInstanceOfType(argument))
            {
                candidate.Invoker.Invoke(target, argument);
                return;
            }
            else if (converted is null && Converted(argument, candidate.Parameter) is { } value)
                converted = (candidate, value);
        }
        if (converted is var (overload, convertedValue))
            overload.Invoker.Invoke(target, convertedValue);
        else
            bare?.Invoker.Invoke(target);
    }

    /// <summary>
    /// Null means that no conversion applies. A null argument ends here too, so only a bare
    /// overload can receive the call.
    /// </summary>
    static object? Converted(object? argument, Type type) =>
        argument switch
        {
            int number when type == typeof(long) => (long)number,
            int number when type == typeof(float) => (float)number,
            string text when type == typeof(int) && Numbers.TryParse(text, out int number) => number,
            string text when type == typeof(long) && Numbers.TryParse(text, out long number) => number,
            string text when type == typeof(float) && Numbers.TryParse(text, out float number) => number,
            string text when type == typeof(bool) && bool.TryParse(text, out var flag) => flag,
            _ => null,
        };

    sealed class Overload(MethodInfo method)
    {
        public Type? Parameter { get; } = method.GetParameters().FirstOrDefault()?.ParameterType;
        /// <summary>
        /// Made on the first call and then kept, so an overload that is never called costs no
        /// invoker.
        /// </summary>
        public MethodInvoker Invoker => field ??= MethodInvoker.Create(method);
    }
}
