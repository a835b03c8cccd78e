/*
 * Converts one cell's text to the type of a property and stores it there by reflection, reading
 * numbers alike under every culture.
 */
using System.Globalization;
using System.Reflection;

namespace Pebblerun.CsvTools;

/// <summary>Stores a cell in the property of a row that is its column.</summary>
public static class ReflectUtil
{
    public static void PiSetValue<T>(string cell, PropertyInfo column, T row)
    {
        var type = Nullable.GetUnderlyingType(column.PropertyType) ?? column.PropertyType;
        var value = Type.GetTypeCode(type) switch
        {
            TypeCode.String => cell,
            TypeCode.Boolean => short.Parse(cell, CultureInfo.InvariantCulture) != 0,
            _ => Convert.ChangeType(cell == "" ? "0" : cell, type, CultureInfo.InvariantCulture),
        };
        // Without this flag, an exception from a setter would arrive wrapped in a
        // TargetInvocationException.
        column.SetValue(row, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
