namespace Pebblerun.Engine;

/// <summary>
/// Registers a static method under a key. One that returns a node or a component is a <see cref="Template"/>; any other
/// (a <see cref="Clip"/>, say) is called once, and its result is the asset.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AssetAttribute(string key, params string[] labels) : Attribute
{
    public string Key => key;

    public string[] Labels => labels;
}

/// <summary>Marks a static method that registers a whole family of assets through <see cref="Assets"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetFamilyAttribute : Attribute;
