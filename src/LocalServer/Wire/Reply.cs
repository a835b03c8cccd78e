using System.Net;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pebblerun.LocalServer;

/// <summary>One answer, ready to be sent.</summary>
internal sealed record Reply(HttpStatusCode Status, string MediaType, string Body)
{
    public static Reply Text(string text) => new(HttpStatusCode.OK, "text/plain", text);

    public static Reply Json(object value, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "application/json", JsonSerializer.Serialize(value, JsonSerializerOptions.Web));

    public static Reply Accepted(object? data) => Json(new Envelope(0, "success", data));

    /// <summary>Makes a change, and accepts the request without data.</summary>
    public static Reply Done(Action change)
    {
        change();
        return Accepted(null);
    }

    /// <summary>The status is normally 200, because the game doesn't show the message of an HTTP error.</summary>
    public static Reply Refused(string message, HttpStatusCode status = HttpStatusCode.OK) => Json(new Envelope(1, message, null), status);

    /// <summary>
    /// Steps that each work out ahead how one kind of answer is written, with the kinds of its members, and compile the code that
    /// reads each member, which the first such answer would otherwise make and compile as it is written: 2 to 4 ms for a page of
    /// rankings. The members are read from an object that no constructor has made, and that is thrown away.
    /// </summary>
    public static IEnumerable<Action> Readying(IEnumerable<Type> answers)
    {
        HashSet<Type> known = [];
        return answers.Append(typeof(Envelope)).Select(answer => (Action)(() =>
        {
            lock (known)
                Ready(answer, known);
        }));
    }

    private static void Ready(Type type, HashSet<Type> known)
    {
        if (!known.Add(type) || type.ContainsGenericParameters || type.IsPointer || type.IsByRef)
            return;
        var info = JsonSerializerOptions.Web.GetTypeInfo(type);
        if (info.ElementType is { } element)
            Ready(element, known);
        if (info.Kind != JsonTypeInfoKind.Object || type.IsAbstract || type.IsInterface || type == typeof(string))
            return;
        var sample = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var member in info.Properties)
        {
            Ready(member.PropertyType, known);
            if (IsStorage(member.AttributeProvider))
                member.Get?.Invoke(sample);
        }
    }

    /// <summary>A member that only holds its value, whose reading runs none of the server's own code.</summary>
    private static bool IsStorage(ICustomAttributeProvider? member) =>
        member is FieldInfo || (member is PropertyInfo { GetMethod: { } reading } && reading.IsDefined(typeof(CompilerGeneratedAttribute)));

    private sealed record Envelope(int Code, string Msg, object? Data);
}
