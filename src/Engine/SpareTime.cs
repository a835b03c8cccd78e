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

    /// <summary>How many threads take the steps beside the game's, at the most: more only wait for each other.</summary>
    private const int MostHelpers = 4;

    /// <summary>
    /// How many calls deep generic code is followed from the code that names its type arguments, first for all the code and
    /// then further from where that stopped. In one pass, the code that most windows call first waited behind the rest.
    /// </summary>
    private const int GenericDepth = 2, FurtherDepth = 2;

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Queue<IEnumerator<Action>> queue = [];
    private static readonly Queue<Action> soon = [];
    private static readonly List<IEnumerable<Action>> beside = [], besideLast = [];
    /// <summary>How much may be allocated between two settlings of the heap while the work beside the game's thread runs.</summary>
    private const long SettledEvery = 8 << 20;

    /// <summary>The time until the next frame that such a settling takes at the most, with some to spare.</summary>
    private static readonly TimeSpan SettlingTime = TimeSpan.FromMilliseconds(10);

    private static Thread[] compilers = [];
    private static long allocatedAtSettling;
    private static volatile bool isStopping, isLeftBehind;

    public static bool IsIdle => queue.Count == 0 && soon.Count == 0 && beside.Count + besideLast.Count == 0 && !IsWorkingBeside;

    private static bool IsWorkingBeside => compilers.Any(compiler => compiler.IsAlive);

    /// <summary>Steps that are taken in order, and only once they are reached: a list of them can be worked out lazily.</summary>
    public static void Add(IEnumerable<Action> steps) => queue.Enqueue(steps.GetEnumerator());

    /// <summary>
    /// Compiles the code of an assembly ahead, from the first time that there is time between frames. Compiling is slow enough
    /// that a window's first frame, with all the code of its template, its components and their hooks, would otherwise stall
    /// for several frames' worth. With a core to spare it is done beside the game's thread, on a thread for each core, which
    /// take only the time that the game leaves, and are done with it several times sooner than the time between frames would
    /// be; on a single core it takes steps of that time, a method in each.
    /// </summary>
    public static void Compile(Assembly assembly)
    {
        var (known, further) = (new HashSet<MethodBase>(), new List<MethodBase>());
        AddBeside(CompilingOf(assembly, known, further));
        AddBeside(FurtherFrom(further, known), isLast: true);
    }

    /// <summary>
    /// Compiles ahead, in the order of their lines, the methods that play compiled as it went (<see cref="PlayedCode"/>), before
    /// all the rest: the code that the first windows and moves need comes first, and with it what reading the code does not find.
    /// </summary>
    public static void CompilePlayed(IEnumerable<string> lines) => AddBeside(PlayedCode.Read(lines).Select(Preparing));

    /// <summary>
    /// Steps that touch nothing of the game's own state, and can be taken on a thread beside the game's where there is a core to
    /// spare, from the first time that there is time between frames.
    /// </summary>
    public static void AddBeside(IEnumerable<Action> steps) => AddBeside(steps, isLast: false);

    /// <param name="isLast">Whether the steps wait for all the others that are known when the work beside the game's starts.</param>
    private static void AddBeside(IEnumerable<Action> steps, bool isLast)
    {
        if (Environment.ProcessorCount == 1)
            Add(steps);
        else
            (isLast ? besideLast : beside).Add(steps);
    }

    /// <summary>Ends the work beside the game's thread, as the program stops, and waits for the step under way.</summary>
    public static void Stop()
    {
        isStopping = true;
        foreach (var compiler in compilers)
            compiler.Join();
        (compilers, isStopping, isLeftBehind) = ([], false, false);
        beside.Clear();
        besideLast.Clear();
    }

    /// <summary>A step that the next frame waits for, which is taken before all the others.</summary>
    public static void Soon(Action step) => soon.Enqueue(step);

    /// <summary>Takes steps for as long as the next frame is not due, with the time that the last step may take to spare.</summary>
    public static void Use(TimeSpan untilNextFrame)
    {
        if (beside.Count + besideLast.Count > 0)
            StartBeside();
        Background.LowerRuntimeRecompiling();
        // What the work beside the game's thread made and keeps, it leaves among the young objects, where the first collection in
        // play would stall a frame looking through it.
        if (isLeftBehind && !IsWorkingBeside)
        {
            isLeftBehind = false;
            Heap.Settle();
        }
        // While it runs, it allocates some 20 MB a second and keeps a part: settled often, between frames, each collection has
        // little to keep, and the runtime's own, which would fall in a frame and keep all that piled up, does not come.
        else if (IsWorkingBeside && untilNextFrame >= SettlingTime && GC.GetTotalAllocatedBytes() - allocatedAtSettling >= SettledEvery)
        {
            Heap.Settle();
            allocatedAtSettling = GC.GetTotalAllocatedBytes();
        }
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

    private static void StartBeside()
    {
        var steps = beside.Concat(besideLast).ToArray().SelectMany(steps => steps).GetEnumerator();
        beside.Clear();
        besideLast.Clear();
        var previous = compilers;
        compilers = [.. Enumerable.Range(0, Math.Min(Environment.ProcessorCount, MostHelpers))
            .Select(_ => new Thread(() => TakeSteps(steps, previous)) { IsBackground = true, Name = "Work ahead" })];
        foreach (var compiler in compilers)
            compiler.Start();
    }

    /// <summary>
    /// Takes the steps one after another with the other helpers, each only as the game's thread leaves a core idle. The list is
    /// worked out under its lock, and the steps, mostly compiling, are taken beside each other.
    /// </summary>
    private static void TakeSteps(IEnumerator<Action> steps, Thread[] previous)
    {
        Background.LowerCurrentThread();
        foreach (var compiler in previous)
            compiler.Join();
        while (!isStopping)
        {
            Action step;
            lock (steps)
            {
                if (!steps.MoveNext())
                {
                    isLeftBehind = true;
                    return;
                }
                step = steps.Current;
            }
            // What can't be done ahead fails, if it does, where it is needed.
            try
            {
                step();
            }
            catch (Exception)
            {
            }
        }
    }

    /// <param name="further">Gets the instantiations whose calls are left to <see cref="FurtherFrom"/>.</param>
    private static IEnumerable<Action> CompilingOf(Assembly assembly, HashSet<MethodBase> known, List<MethodBase> further)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate)))
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!IsCompiledHere(method))
                    continue;
                yield return () => RuntimeHelpers.PrepareMethod(method.MethodHandle);
                foreach (var step in InstantiationsOf(method, known, GenericDepth, further))
                    yield return step;
            }
        }
    }

    /// <summary>The generic code that the instantiations call where the first pass stopped, a few calls deeper.</summary>
    private static IEnumerable<Action> FurtherFrom(List<MethodBase> further, HashSet<MethodBase> known)
    {
        for (var i = 0; i < further.Count; i++)
        {
            foreach (var step in InstantiationsOf(further[i], known, FurtherDepth, further: null))
                yield return step;
        }
    }

    /// <summary>
    /// The runtime's code that an async method goes through, which is compiled for each state machine and awaiter deeper in the
    /// runtime than the calls followed here. Where the method starts, the steps of a generic method's state machine, which only
    /// the runtime calls. Where it waits, the code that makes the box that keeps the method's state from its first wait, and so
    /// the box's own code, and that which hands the box to the awaiter.
    /// </summary>
    private static IEnumerable<MethodInfo> AsyncCodeOf(MethodBase called)
    {
        if (called is not { IsGenericMethod: true, DeclaringType: { } builder } || !IsBuilder(builder))
            return [];
        switch (called.Name, called.GetGenericArguments())
        {
            case ("Start", [{ IsConstructedGenericType: true } stateMachine]):
                return stateMachine.GetMethods(Declared).Where(method => method.Name.EndsWith("MoveNext", StringComparison.Ordinal));
            case ("AwaitUnsafeOnCompleted", [var awaiter, var stateMachine]):
                var result = builder.IsConstructedGenericType ? builder.GetGenericArguments()[0]
                    : typeof(Task).Assembly.GetType("System.Threading.Tasks.VoidTaskResult");
                return result is null ? [] : typeof(AsyncTaskMethodBuilder<>).MakeGenericType(result).GetMethods(Declared)
                    .Where(method => method.IsGenericMethodDefinition)
                    .Select(method => (method.Name, method.GetGenericArguments().Length) switch
                    {
                        ("GetStateMachineBox", 1) => method.MakeGenericMethod(stateMachine),
                        ("AwaitUnsafeOnCompleted", 1) => method.MakeGenericMethod(awaiter),
                        _ => null,
                    })
                    .OfType<MethodInfo>();
            default:
                return [];
        }
    }

    private static bool IsBuilder(Type type) =>
        type == typeof(AsyncTaskMethodBuilder) || type == typeof(AsyncVoidMethodBuilder)
        || (type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(AsyncTaskMethodBuilder<>));

    /// <summary>Compiles an instantiation for its type arguments, without running it.</summary>
    private static Action Preparing(MethodBase method)
    {
        RuntimeTypeHandle[] handles = [.. CalledGenerics.ArgumentsOf(method)?.Select(argument => argument.TypeHandle) ?? []];
        return () => RuntimeHelpers.PrepareMethod(method.MethodHandle, handles);
    }

    /// <summary>
    /// The generic code that a method calls over its type arguments, and that which that calls, a few calls deep. The last that
    /// it reaches are added to <paramref name="further"/>, if given.
    /// </summary>
    private static IEnumerable<Action> InstantiationsOf(MethodBase method, HashSet<MethodBase> known, int depth, List<MethodBase>? further)
    {
        foreach (var called in CalledGenerics.Of(method))
        {
            if (!IsCompiledHere(called) || !known.Add(called))
                continue;
            yield return Preparing(called);
            // A generic type's class constructor is compiled for each instantiation too, though it is not run here.
            if (called.DeclaringType is { IsConstructedGenericType: true, TypeInitializer: { } initializer } && known.Add(initializer))
                yield return Preparing(initializer);
            foreach (var reached in AsyncCodeOf(called).Where(known.Add))
            {
                yield return Preparing(reached);
                foreach (var step in InstantiationsOf(reached, known, 1, further))
                    yield return step;
            }
            if (depth == 1)
            {
                further?.Add(called);
                continue;
            }
            foreach (var step in InstantiationsOf(called, known, depth - 1, further))
                yield return step;
        }
    }

    // Generic code waits for its type arguments. Class constructors are left alone, as they must run at their own time.
    private static bool IsCompiledHere(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && !(method.IsStatic && method.IsConstructor)
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
