namespace Pebblerun;

/// <summary>The callback types of the small widgets and motions.</summary>
public static class MyDelegate
{
    public delegate void VoidDelegate();

    public delegate void IntDelegate(int value);

    public delegate void VoidDelegateObj(object? value);

    public delegate void StringDelegate(string value);
}
