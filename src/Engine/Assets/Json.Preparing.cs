using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pebblerun.Engine;

public static partial class Json
{
    /// <summary>
    /// Steps that each work out ahead how a type is read, which reading the first file of a type would otherwise do in its frame:
    /// several milliseconds of compiling for each. They may be taken beside the game's thread.
    /// </summary>
    public static IEnumerable<Action> Preparing(IEnumerable<Type> types)
    {
        HashSet<Type> known = [];
        // What a value such as a curve or a vector is read as goes through the same code as a member of that type.
        var plain = Options.Converters.Select(converter => converter.GetType())
            .Where(converter => converter.IsConstructedGenericType && converter.GetGenericTypeDefinition() == typeof(Via<,>))
            .Select(converter => converter.GetGenericArguments()[1]);
        return plain.Concat(types).Select(type => (Action)(() =>
        {
            lock (known)
                Prepare(type, known);
        }));
    }

    /// <summary>
    /// Works out how a type is read, with the types of its members, and compiles the code that sets and gets each member, which
    /// is otherwise made and compiled as the first file is read. It is run on an object that no constructor has made and that is
    /// thrown away, so that none of the game's own code runs; members are read back only where they are plain storage.
    /// </summary>
    private static void Prepare(Type type, HashSet<Type> known)
    {
        if (!known.Add(type) || type.ContainsGenericParameters || type.IsPointer || type.IsByRef)
            return;
        var info = Options.GetTypeInfo(type);
        if (info.ElementType is { } element)
            Prepare(element, known);
        if (info.KeyType is { } key)
            Prepare(key, known);
        if (IsPlain(type))
            ReadBack(type);
        if (info.Kind != JsonTypeInfoKind.Object || type.IsAbstract || type.IsInterface || type == typeof(string))
            return;
        var sample = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var member in info.Properties)
        {
            Prepare(member.PropertyType, known);
            if (!IsStorage(member.AttributeProvider))
                continue;
            var value = member.Get?.Invoke(sample);
            member.Set?.Invoke(sample, value);
        }
    }

    private static bool IsStorage(ICustomAttributeProvider? member) => member switch
    {
        FieldInfo => true,
        PropertyInfo property => IsMadeByCompiler(property.GetMethod) && IsMadeByCompiler(property.SetMethod),
        _ => false,
    };

    private static bool IsMadeByCompiler(MethodInfo? accessor) => accessor?.IsDefined(typeof(CompilerGeneratedAttribute)) != false;

    /// <summary>A value that holds nothing of the game's: a number, a text, a vector or a colour, or a list or array of them.</summary>
    private static bool IsPlain(Type type) =>
        type.IsValueType || type == typeof(string) || (Collected(type) is { } element && element.IsValueType);

    private static Type? Collected(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    /// <summary>Writes and reads back a value of one element, which compiles the reading of the type and of its elements.</summary>
    private static void ReadBack(Type type)
    {
        object? sample = type.IsArray ? Array.CreateInstance(type.GetElementType()!, 1)
            : type.IsValueType ? Activator.CreateInstance(type)
            : type == typeof(string) ? ""
            : Activator.CreateInstance(type);
        if (sample is IList { IsFixedSize: false } list && Collected(type) is { } element)
            list.Add(Activator.CreateInstance(element));
        try
        {
            JsonSerializer.Deserialize(JsonSerializer.Serialize(sample, type, Options), type, Options);
        }
        catch (Exception fault) when (fault is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            // A value that its default does not stand for, such as a colour, is compiled as far as it reads.
        }
    }
}
