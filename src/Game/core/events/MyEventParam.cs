namespace Pebblerun;

/// <summary>A list of values, with a text that says what they are.</summary>
public sealed class MyEventParam(List<object?> body, string valueType)
{
    private readonly string _valueType = valueType;
    private readonly List<object?> _body = body;

    public string getValueTypeString() => _valueType;

    public List<object?> getBody() => _body;
}
