using System.Collections.Specialized;
using System.Web;

namespace Pebblerun.LocalServer;

/// <summary>The named values of a query or a form.</summary>
internal sealed class Fields(string encoded)
{
    private readonly NameValueCollection values = HttpUtility.ParseQueryString(encoded);

    public bool Has(string name) => values[name] is not null;

    /// <summary>The field's text; empty when it is absent.</summary>
    public string Text(string name) => values.GetValues(name) switch
    {
        null => "",
        [var text] => text,
        _ => throw new RefusalException($"The field \"{name}\" is given twice."),
    };

    public int Number(string name, int max = int.MaxValue) => Check.Number(Text(name), $"The field \"{name}\"", max: max);
}
