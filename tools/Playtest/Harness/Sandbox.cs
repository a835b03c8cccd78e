using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Pebblerun.Playtest;

/// <summary>
/// Runs a story in a fresh copy of the engine, the game and the calling assembly, so that no static state is shared. What the
/// story captures is copied in; objects of the framework's own types (a <c>List&lt;string&gt;</c>, say) are shared, and can
/// carry results out.
/// </summary>
public sealed class Sandbox(bool unloadable) : AssemblyLoadContext(isCollectible: unloadable)
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static void Run(Action<HeadlessGame> story) => Run(new Setup(), story);

    public static void Run(Setup setup, Action<HeadlessGame> story)
    {
        var (sandbox, play) = (new Sandbox(setup.Unloadable), Playing(setup, story));
        ExceptionDispatchInfo? failure = null;
        // A thread of its own keeps the caller's culture and synchronization context out of the game, and the other way round.
        var thread = new Thread(() => failure = sandbox.Play(play), maxStackSize: 8 << 20);
        thread.Start();
        thread.Join();
        if (setup.Unloadable)
            sandbox.Unload();
        failure?.Throw();
    }

    // Apart, so that the closure holds only these two: a copy of the sandbox itself would take the context down with it.
    private static Action Playing(Setup setup, Action<HeadlessGame> story) => () => HeadlessGame.Play(setup, story);

    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsCopied(AssemblyName name) =>
        name.Name is "Pebblerun.Engine" or "Pebblerun.Game" or "Pebblerun.Tests" or "playtest";

    private ExceptionDispatchInfo? Play(Action play)
    {
        try
        {
            var story = (Action)Copy(play)!;
            // A context that holds objects of its own types is never unloaded, and keeps a whole game in memory.
            copies.Clear();
            story();
            return null;
        }
        catch (Exception fault)
        {
            return ExceptionDispatchInfo.Capture(fault);
        }
    }

    private Type Counterpart(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;

    private object? Copy(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out var known))
            return known;
        var type = Counterpart(value.GetType());
        return value switch
        {
            Delegate call => CopyDelegate(call, type),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, value),
            Array array => CopyArray(array, type),
            _ => CopyFields(value, type),
        };
    }

    private Delegate CopyDelegate(Delegate call, Type type)
    {
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        var owner = Counterpart(call.Method.DeclaringType!);
        var method = owner.GetMethods(All | BindingFlags.DeclaredOnly).Single(other => other.MetadataToken == call.Method.MetadataToken);
        return method.CreateDelegate(type, Copy(call.Target));
    }

    private Array CopyArray(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private object CopyFields(object value, Type type)
    {
        const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        for (var (from, to) = (value.GetType(), type); from is not null; (from, to) = (from.BaseType, to.BaseType!))
        {
            foreach (var field in from.GetFields(Own))
                to.GetField(field.Name, Own)!.SetValue(copy, Copy(field.GetValue(value)));
        }
        return copy;
    }
}
