using System.Text;

namespace Pebblerun.Engine;

/// <summary>A data file of the content: a table, a level, settings.</summary>
public sealed class TextFile(string name, byte[] bytes)
{
    public string Name => name;

    public byte[] Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
