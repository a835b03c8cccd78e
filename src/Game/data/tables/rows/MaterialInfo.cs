namespace Pebblerun;

/// <summary>A material that amounts can name.</summary>
public sealed class MaterialInfo
{
    public int id { get; set; }

    /// <summary>The owned material that this row adds to or takes from.</summary>
    public int linkId { get; set; }

    public string kindId { get; set; } = "";

    public string payKind { get; set; } = "";

    public string pic { get; set; } = "";

    public string matName { get; set; } = "";

    /// <summary>For a price in money, the store's product id.</summary>
    public string des { get; set; } = "";

    public int initNum { get; set; }

    /// <summary>The most that can be owned; 0 for no limit.</summary>
    public int maxNum { get; set; }

    public float speed { get; set; }

    public int flyNum { get; set; }
}
