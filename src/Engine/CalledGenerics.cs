using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Pebblerun.Engine;

/// <summary>
/// The generic methods, and the methods of generic types, that a method's code calls or makes delegates of, with their type
/// arguments: the runtime compiles each instantiation over a value type, and each shared one, when it is first called, which a
/// method compiled ahead by itself does not.
/// </summary>
internal static class CalledGenerics
{
    private const short NewObject = 0x73;

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OperandType> operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>The instantiations that <paramref name="method"/> refers to whose type arguments are all known.</summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        if (Body(method) is not { } code)
            yield break;
        var (typeArguments, methodArguments) = (
            method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null,
            method.IsGenericMethod ? method.GetGenericArguments() : null);
        for (var at = 0; at < code.Length;)
        {
            var value = (short)code[at++];
            if (value == 0xfe && at < code.Length)
                value = (short)(0xfe00 | code[at++]);
            if (!operands.TryGetValue(value, out var operand))
                yield break;
            if (operand == OperandType.InlineMethod && BitConverter.ToInt32(code, at) is var token && NamesAnInstantiation(method.Module, token)
                && Resolve(method.Module, token, typeArguments, methodArguments) is { } called
                && ArgumentsOf(called) is not null)
            {
                yield return called;
                if (value == NewObject)
                {
                    foreach (var made in MethodsOf(called.DeclaringType!))
                        yield return made;
                }
            }
            at += Length(operand, code, at);
        }
    }

    /// <summary>
    /// The methods of a generic type that code makes an object of, and of the generic types that it derives from: they are
    /// called through its interfaces and its virtual methods, which name no type arguments, as an enumerator's are. The
    /// constructors of those that it derives from are called by its own.
    /// </summary>
    private static IEnumerable<MethodBase> MethodsOf(Type made)
    {
        for (var type = made; type is { IsConstructedGenericType: true }; type = type.BaseType)
        {
            var constructors = type == made ? [] : type.GetConstructors(Declared);
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(constructors))
            {
                if (ArgumentsOf(method) is not null)
                    yield return method;
            }
        }
    }

    /// <summary>Each module's metadata, which lives as long as the module does.</summary>
    private static readonly ConditionalWeakTable<Module, StrongBox<MetadataReader?>> readers = [];

    /// <summary>
    /// Whether a method token can name a generic instantiation: a generic method's, or a member of a generic type's. Most calls
    /// name a plain method, of this assembly or of another, and resolving each of them would make and keep an object for every
    /// method called anywhere.
    /// </summary>
    private static bool NamesAnInstantiation(Module module, int token)
    {
        var handle = MetadataTokens.EntityHandle(token);
        if (handle.Kind == HandleKind.MethodSpecification)
            return true;
        if (handle.Kind != HandleKind.MemberReference)
            return false;
        if (ReaderOf(module) is not { } reader)
            return true;
        return reader.GetMemberReference((MemberReferenceHandle)handle).Parent.Kind == HandleKind.TypeSpecification;
    }

    private static MetadataReader? ReaderOf(Module module) => readers.GetValue(module, static module => new(ReaderFor(module))).Value;

    private static unsafe MetadataReader? ReaderFor(Module module) =>
        module.Assembly.TryGetRawMetadata(out var blob, out var length) ? new MetadataReader(blob, length) : null;

    private static byte[]? Body(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception fault) when (fault is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception fault) when (fault is ArgumentException or TypeLoadException or BadImageFormatException or MissingMethodException)
        {
            return null;
        }
    }

    /// <summary>The type arguments of the method's type, then its own, where it has some and they are all known.</summary>
    internal static Type[]? ArgumentsOf(MethodBase method)
    {
        if (method.ContainsGenericParameters || method.IsAbstract || method.DeclaringType is not { } owner
            || (!method.IsGenericMethod && !owner.IsConstructedGenericType))
            return null;
        Type[] arguments = [.. owner.IsConstructedGenericType ? owner.GetGenericArguments() : [], .. method.IsGenericMethod ? method.GetGenericArguments() : []];
        return arguments.Any(argument => argument.ContainsGenericParameters) ? null : arguments;
    }

    private static int Length(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
