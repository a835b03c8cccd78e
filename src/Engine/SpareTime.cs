using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pebblerun.Engine;

/// <summary>
/// Work done ahead of need, a step at a time while the program waits for its next frame, so that the frame in which it would
/// otherwise fall does not stall.
/// </summary>
public static class SpareTime
{
    /// <summary>What a step may take at the most, kept back from the time given, so that the next frame is not late.</summary>
    public static readonly TimeSpan LongestStep = TimeSpan.FromMilliseconds(2);

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Queue<IEnumerator<Action>> queue = [];
    private static readonly Queue<Action> soon = [];

    public static bool IsIdle => queue.Count == 0 && soon.Count == 0;

    /// <summary>Steps that are taken in order, and only once they are reached: a list of them can be worked out lazily.</summary>
    public static void Add(IEnumerable<Action> steps) => queue.Enqueue(steps.GetEnumerator());

    /// <summary>
    /// Compiles the code of an assembly, a method in each step. Compiling is slow enough that a window's first frame, with all
    /// the code of its template, its components and their hooks, would otherwise stall for several frames' worth.
    /// </summary>
    public static void Compile(Assembly assembly) => Add(CompilingOf(assembly));

    /// <summary>A step that the next frame waits for, which is taken before all the others.</summary>
    public static void Soon(Action step) => soon.Enqueue(step);

    /// <summary>Takes steps for as long as the next frame is not due, with the time that the last step may take to spare.</summary>
    public static void Use(TimeSpan untilNextFrame)
    {
        var start = Stopwatch.GetTimestamp();
        while (soon.Count > 0 && Stopwatch.GetElapsedTime(start) + LongestStep < untilNextFrame)
            Log.Guard(soon.Dequeue());
        while (queue.TryPeek(out var steps) && Stopwatch.GetElapsedTime(start) + LongestStep < untilNextFrame)
        {
            if (steps.MoveNext())
                Log.Guard(steps.Current);
            else
                queue.Dequeue().Dispose();
        }
    }

    private static IEnumerable<Action> CompilingOf(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate)))
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (IsCompiledHere(method))
                    yield return () => RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    // Generic code waits for its type arguments. Class constructors are left alone, as they must run at their own time.
    private static bool IsCompiledHere(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && !(method.IsStatic && method.IsConstructor)
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
