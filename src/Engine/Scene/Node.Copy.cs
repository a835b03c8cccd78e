/*
 * Clones a branch in two passes. CopyStructure builds detached nodes and components and records
 * each original with its twin; only when that map is complete does Redirect go over the copied
 * components' fields and swap references through it. The copy joins its parent last, since that is
 * what can start hooks, and they must not meet references into the original.
 */
using System.Collections;
using System.Reflection;

namespace Pebblerun.Engine;

public sealed partial class Node
{
    /// <summary>
    /// A live copy of the branch as it stands. Fields, lists and method callbacks that point into the branch point into the
    /// copy; lambdas can't be redirected, so a branch wired with them is instanced from its template instead.
    /// </summary>
    public Node Copy(Node? parent = null)
    {
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyStructure(twins);
        var copied = twins.Values.OfType<Component>().ToList();
        copied.ForEach(component => Redirect(component, twins));
        copied.ForEach(static component => component.PartFromOriginal());
        return (parent.OrNull() ?? Scenes.ActiveRoot).AddChild(copy);
    }

    private Node CopyStructure(Dictionary<object, object> twins)
    {
        // Setting SizeOffset marks the size as the node's own, so that Add below doesn't replace
        // it with the first component's NaturalSize.
        var copy = new Node(Name)
        {
            Tag = Tag,
            IsActive = IsActive,
            Alpha = Alpha,
            Material = Material,
            SortingLayer = SortingLayer,
            SortingOrder = SortingOrder,
            ClipsChildren = ClipsChildren,
            IgnoresPointer = IgnoresPointer,
            AnchorMin = AnchorMin,
            AnchorMax = AnchorMax,
            Pivot = Pivot,
            AnchoredPosition = AnchoredPosition,
            SizeOffset = SizeOffset,
            LocalScale = LocalScale,
            LocalAngles = LocalAngles,
        };
        twins[this] = copy;
        foreach (var component in components)
            twins[component] = copy.Add(component.CopyUnattached());
        foreach (var child in children)
            copy.AddChild(child.CopyStructure(twins));
        return copy;
    }

    private static void Redirect(Component component, Dictionary<object, object> twins)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection doesn't return a base class's private fields for a derived type, so each
        // level is visited in turn, stopping before Component's own fields.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(Own).Where(field => !field.FieldType.IsValueType))
                field.SetValue(component, TwinOf(field.GetValue(component), twins));
        }
    }

    /// <summary>
    /// References to objects outside the branch stay as they are. Arrays and lists are cloned
    /// before their items are swapped, so the original keeps its own; a dictionary is cloned with
    /// its entries unchanged.
    /// </summary>
    private static object? TwinOf(object? value, Dictionary<object, object> twins) => value switch
    {
        SceneObject => twins.GetValueOrDefault(value, value),
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(call => TwinOfCall(call, twins))]),
        Array array => WithTwins((IList)array.Clone(), twins),
        IList when Is(value, typeof(List<>)) => WithTwins((IList)Activator.CreateInstance(value.GetType(), [value])!, twins),
        IDictionary when Is(value, typeof(Dictionary<,>)) => Activator.CreateInstance(value.GetType(), [value, ComparerOf(value)]),
        _ => value,
    };

    /// <summary>
    /// A static method has no target and a closure object isn't in the map, so such calls are kept:
    /// of a component's method and a closure combined, only the first is rebound.
    /// </summary>
    private static Delegate TwinOfCall(Delegate call, Dictionary<object, object> twins) =>
        call.Target is { } target && twins.TryGetValue(target, out var twin) ? call.Method.CreateDelegate(call.GetType(), twin) : call;

    private static IList WithTwins(IList list, Dictionary<object, object> twins)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] = TwinOf(list[i], twins);
        return list;
    }

    private static object? ComparerOf(object dictionary) =>
        dictionary.GetType().GetProperty(nameof(Dictionary<,>.Comparer))!.GetValue(dictionary);

    /// <summary>
    /// Only the exact generic type matches, so a subclass of List stays shared with the original.
    /// </summary>
    private static bool Is(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;
}
