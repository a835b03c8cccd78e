using System.Reflection;
using System.Runtime.Loader;

namespace Pebblerun.Engine;

/// <summary>
/// The code that the game compiled on its thread as it was played, one method to a line, in the order in which play first needed
/// it. Reading the code ahead does not find all of the generic code: the iterator that a library picks for a source as it runs
/// and the methods that it overrides, an array's own interfaces, a library's code several calls deep; and what it does find comes
/// in the order of the assemblies. A list made by playing the game through ships with the content, and a run compiles what it
/// names first (<see cref="SpareTime.CompilePlayed"/>). A line names its types by assembly and full name, so a list outlives
/// small changes to the code; a line that no longer matches is passed over.
/// </summary>
public static class PlayedCode
{
    private const char Field = '\t', Assembly = '!', Open = '{', Close = '}', Between = ';';

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The type that stands for any class in code that all classes share, which is compiled over <see cref="object"/>.</summary>
    private const string AnyClass = "System.__Canon";

    /// <summary>How a line writes a type's arguments, and how the runtime does in the names of its events.</summary>
    private static readonly Syntax Line = new(Open, Between, Close), Runtime = new('[', ',', ']');

    /// <summary>
    /// The method that the runtime names in its events of compiling, by its handle and the name of its type, such as
    /// <c>A`1+B[System.Int32,System.__Canon]</c>, whose types are looked for in the assemblies of the engine's load context
    /// first. Only the process that compiled it can ask.
    /// </summary>
    public static MethodBase? FromRuntime(nint method, string typeName)
    {
        var context = AssemblyLoadContext.GetLoadContext(typeof(PlayedCode).Assembly) ?? AssemblyLoadContext.Default;
        var assemblies = context.Assemblies.Concat(AssemblyLoadContext.Default.Assemblies).Distinct().ToList();
        var at = 0;
        try
        {
            if (TypeOf(typeName, ref at, Runtime, name => assemblies.Select(assembly => assembly.GetType(name)).FirstOrDefault(found => found is not null))
                is not { } type || at != typeName.Length)
                return null;
            var handle = RuntimeMethodHandle.FromIntPtr(method);
            return type.IsGenericType ? MethodBase.GetMethodFromHandle(handle, type.TypeHandle) : MethodBase.GetMethodFromHandle(handle);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The line of a method, or none for one that a line can't name, such as one made as the program runs.</summary>
    public static string? Describe(MethodBase method)
    {
        if (method.DeclaringType is not { } type || method.IsGenericMethodDefinition || type.ContainsGenericParameters
            || type.Assembly.IsDynamic)
            return null;
        var definition = method.Module.ResolveMethod(method.MetadataToken);
        var typeName = Name(type);
        string?[] arguments = method.IsGenericMethod ? [.. method.GetGenericArguments().Select(Name)] : [];
        return definition is null || typeName is null || arguments.Contains(null)
            ? null
            : $"{typeName}{Field}{definition}{Field}{string.Join(Between, arguments)}";
    }

    /// <summary>The methods that the lines name, in their order, leaving out those that this build has not got.</summary>
    public static IEnumerable<MethodBase> Read(IEnumerable<string> lines)
    {
        var names = new Names(AssemblyLoadContext.GetLoadContext(typeof(PlayedCode).Assembly) ?? AssemblyLoadContext.Default);
        foreach (var line in lines)
        {
            MethodBase? method;
            try
            {
                method = Find(line, names);
            }
            catch (Exception fault) when (fault is ArgumentException or IOException or BadImageFormatException or TypeLoadException
                or NotSupportedException or InvalidOperationException)
            {
                method = null;
            }
            if (method is not null)
                yield return method;
        }
    }

    private static MethodBase? Find(string line, Names names)
    {
        var fields = line.Split(Field);
        if (fields.Length != 3)
            return null;
        var at = 0;
        if (TypeOf(fields[0], ref at, Line, names.Type) is not { } type || at != fields[0].Length)
            return null;
        var definition = type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type;
        // A method is written as its return type, its name with any type parameters, and its parameters.
        var (space, opening) = (fields[1].IndexOf(' ', StringComparison.Ordinal), fields[1].IndexOf('(', StringComparison.Ordinal));
        if (space < 0 || opening < space)
            return null;
        var name = fields[1][(space + 1)..opening];
        if (name.IndexOf('[', StringComparison.Ordinal) is var parameters and >= 0)
            name = name[..parameters];
        if (definition.GetMember(name, MemberTypes.Method | MemberTypes.Constructor, Declared)
            .OfType<MethodBase>().FirstOrDefault(candidate => candidate.ToString() == fields[1]) is not { } method)
            return null;
        if (type.IsConstructedGenericType)
            method = (MethodBase)type.GetMemberWithSameMetadataDefinitionAs(method);
        if (fields[2].Length == 0)
            return method.IsGenericMethodDefinition ? null : method;
        List<Type> arguments = [];
        for (at = 0; at < fields[2].Length; at++)
        {
            if (TypeOf(fields[2], ref at, Line, names.Type) is not { } argument)
                return null;
            arguments.Add(argument);
        }
        return method is MethodInfo { IsGenericMethodDefinition: true } generic
            ? generic.MakeGenericMethod(Shared(generic.GetGenericArguments(), arguments))
            : null;
    }

    /// <summary>
    /// The arguments for the parameters, where the code that all classes share stands for a class: the class that a parameter
    /// is bound to, or <see cref="object"/>. Any class that meets the bounds gives the same code.
    /// </summary>
    private static Type[] Shared(Type[] parameters, List<Type> arguments) => [.. arguments.Select((argument, i) =>
        argument != typeof(AnyClassInCode) ? argument
        : i < parameters.Length && parameters[i].GetGenericParameterConstraints().FirstOrDefault(bound => bound.IsClass) is { ContainsGenericParameters: false } bound ? bound
        : typeof(object))];

    /// <summary>The types that a list names, each looked up once, as most lines name the same few assemblies and types.</summary>
    private sealed class Names(AssemblyLoadContext context)
    {
        private readonly Dictionary<string, Assembly> assemblies = [];
        private readonly Dictionary<string, Type?> types = [];

        /// <summary>The type of an assembly's name, "!" and a full name.</summary>
        public Type? Type(string name)
        {
            if (types.TryGetValue(name, out var type))
                return type;
            var split = name.IndexOf(Assembly, StringComparison.Ordinal);
            if (split < 0)
                return null;
            var (assemblyName, typeName) = (name[..split], name[(split + 1)..]);
            if (typeName == AnyClass)
                type = typeof(AnyClassInCode);
            else
            {
                if (!assemblies.TryGetValue(assemblyName, out var assembly))
                    assemblies[assemblyName] = assembly = context.LoadFromAssemblyName(new AssemblyName(assemblyName));
                type = assembly.GetType(typeName);
            }
            return types[name] = type;
        }
    }

    /// <summary>Stands for <see cref="AnyClass"/> as a line is read, until the parameter that it fills is known.</summary>
    private sealed class AnyClassInCode;

    /// <summary>An assembly's name, "!", the type's full name, then its type arguments in braces, and "[]" for each array.</summary>
    private static string? Name(Type type)
    {
        if (type.IsArray)
            return Name(type.GetElementType()!) is { } element ? $"{element}[{new string(',', type.GetArrayRank() - 1)}]" : null;
        if (type.IsByRef || type.IsPointer || type.IsGenericParameter || type.Assembly.IsDynamic)
            return null;
        if (!type.IsConstructedGenericType)
            return $"{type.Assembly.GetName().Name}{Assembly}{type.FullName}";
        var arguments = type.GenericTypeArguments.Select(Name).ToArray();
        return Name(type.GetGenericTypeDefinition()) is { } definition && !arguments.Contains(null)
            ? $"{definition}{Open}{string.Join(Between, arguments)}{Close}"
            : null;
    }

    /// <summary>
    /// Reads a type from <paramref name="at"/>, written with its type arguments between the marks of <paramref name="syntax"/>
    /// and "[]" for each array, and leaves <paramref name="at"/> after it.
    /// </summary>
    private static Type? TypeOf(string text, ref int at, in Syntax syntax, Func<string, Type?> named)
    {
        var start = at;
        while (at < text.Length && text[at] != syntax.Open && text[at] != syntax.Between && text[at] != syntax.Close && text[at] != '[')
            at++;
        if (named(text[start..at]) is not { } type)
            return null;
        // Where the type arguments open as an array does, an array's mark follows at once.
        if (at < text.Length && text[at] == syntax.Open && (syntax.Open != '[' || (at + 1 < text.Length && text[at + 1] is not (']' or ','))))
        {
            List<Type> arguments = [];
            do
            {
                at++;
                if (TypeOf(text, ref at, syntax, named) is not { } argument)
                    return null;
                arguments.Add(argument);
            }
            while (at < text.Length && text[at] == syntax.Between);
            if (at >= text.Length || text[at] != syntax.Close)
                return null;
            at++;
            type = type.MakeGenericType(Shared(type.GetGenericArguments(), arguments));
        }
        while (at < text.Length && text[at] == '[')
        {
            var rank = 1;
            for (at++; at < text.Length && text[at] == ','; at++)
                rank++;
            if (at >= text.Length || text[at] != ']')
                return null;
            at++;
            type = rank == 1 ? type.MakeArrayType() : type.MakeArrayType(rank);
        }
        return type;
    }

    /// <summary>The marks around and between a type's arguments.</summary>
    private readonly record struct Syntax(char Open, char Between, char Close);
}
