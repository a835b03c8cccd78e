namespace Pebblerun;

/// <summary>The kind of a border or frame piece: a line, an outer corner or an inner corner.</summary>
public enum objType { LINE, OUT, INNER }

/// <summary>One border piece of a view, known by its direction and kind.</summary>
public record conjoinedbodyEnity(GRIDDIRECTION dection, objType objtype, Node showObj);
