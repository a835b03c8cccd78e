/*
 * Converts between JSON text and the game's values through one shared set of options. An engine
 * type is first turned by its Via converter into a plain array, string or record, which the
 * serializer then handles with the same options, so converters nest: a curve becomes CurveKeys,
 * whose keys go through the Vec2 converter. Sprites and sounds are written as names and looked up
 * in Assets on reading, so their content has to be there before a file that names them is read.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pebblerun.Engine;

/// <summary>
/// The one JSON dialect: public fields and properties under their own names, enums by name or number, vectors as arrays,
/// colours as "#rrggbb", curves as their keys, and sprites and sounds as asset keys.
/// </summary>
public static partial class Json
{
    /// <summary>
    /// The serializer locks these options at their first use, so a converter has to be added here.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new JsonStringEnumConverter(),
            new Via<Vec2, float[]>(v => [v.X, v.Y], a => new(a[0], a[1])),
            new Via<Vec3, float[]>(v => [v.X, v.Y, v.Z], a => new(a[0], a[1], a.ElementAtOrDefault(2))),
            new Via<Int2, int[]>(v => [v.X, v.Y], a => new(a[0], a[1])),
            new Via<Color, string>(color => color.ToString(), ParseColor),
            new Via<Curve, CurveKeys>(CurveKeys.Of, keys => keys.ToCurve()),
            new Via<AssetKey, string>(asset => asset.Key, key => new(key)),
            new Via<Sprite, string>(sprite => sprite.Name, Named<Sprite>),
            new Via<Sound, string>(sound => sound.Name, Named<Sound>),
        },
    };

    /// <exception cref="JsonException">The text is no <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>
    /// The serializer adds the place in the text to a JsonException thrown without a message.
    /// </summary>
    private static Color ParseColor(string text) => Color.TryParse(text, out var color) ? color : throw new JsonException();

    private static T? Named<T>(string key) where T : class
    {
        // A missing key is only logged here; what Load then returns becomes the value.
        if (!Assets.Has<T>(key))
            Log.Error($"The content has no {typeof(T).Name} \"{key}\".");
        return Assets.Load<T>(key);
    }

    /// <summary>A curve is <c>{ "smooth": [[0, 0], [1, 1]] }</c>, or the same with "linear".</summary>
    private sealed record CurveKeys(Vec2[]? smooth, Vec2[]? linear)
    {
        /// <summary>
        /// Fills one of the two lists and leaves the other null, which is how ToCurve tells the
        /// kinds apart. The parameter names are the property names in the files, so renaming them
        /// breaks existing curves.
        /// </summary>
        public static CurveKeys Of(Curve curve)
        {
            Vec2[] keys = [.. curve.Select(key => (Vec2)key)];
            return curve.IsLinear ? new(null, keys) : new(keys, null);
        }

        public Curve ToCurve()
        {
            // If both lists are given, linear wins; if neither is, the text is refused.
            var keys = (linear ?? smooth ?? throw new JsonException()).Select(key => (key.X, key.Y)).ToArray();
            return linear is null ? Curve.Smooth(keys) : Curve.Linear(keys);
        }
    }

    private sealed class Via<T, TPlain>(Func<T, TPlain> toPlain, Func<TPlain, T?> fromPlain) : JsonConverter<T>
    {
        /// <summary>
        /// Refusing arrays of fewer than two elements lets the vector lambdas index 0 and 1
        /// unchecked: [5] throws, while [3, 4] read as a Vec3 gives (3, 4, 0).
        /// </summary>
        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<TPlain>(ref reader, options) is { } plain and not Array { Length: < 2 }
                ? fromPlain(plain)
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, toPlain(value), options);
    }
}
