namespace Pebblerun.LocalServer;

/// <summary>A guild's record. <c>Examine</c> is 1 when anyone may join at once, and 0 when the leader decides.</summary>
internal sealed record Guild(
    int Id, string Name, string Describe, string Icon, int Examine, int Limit, string Region, int Help,
    int CurrentCount, int Level, int InfiniteLevel, int TotalLevel)
{
    public const int Capacity = 30;

    /// <summary>The game shows this on the guild window's top bar, so it keeps its capitals.</summary>
    public string LowerName => Name;

    public int MaxCount => Capacity;
}

/// <summary>Finds, creates and edits guilds.</summary>
internal sealed class Guilds(Database database)
{
    private const int MaxNameLength = 20;
    private const int MaxDescriptionLength = 200;
    private const int MaxIconLength = 32;
    private const string Unknown = "This guild no longer exists.";

    public Guild Get(int id) => database.Row<Guild>($"SELECT * FROM guildRecords WHERE id = {id}", Unknown);

    /// <summary>The guilds whose name holds the text, the strongest first.</summary>
    public List<Guild> Search(string text) =>
        database.Rows<Guild>($"SELECT * FROM guildRecords WHERE instr(foldedName, {Fold(text)}) > 0 ORDER BY totalLevel DESC, id");

    /// <summary>Adds a guild that has no members yet, and gives its id.</summary>
    public int Add(string region, Fields fields)
    {
        var name = Check.FilledLine(fields.Text("name"), "The guild's name", MaxNameLength);
        var (describe, icon, examine, limit) = ReadSettings(fields);
        Check.That(database.Number($"SELECT id FROM guilds WHERE foldedName = {Fold(name)}") == 0, "Another guild has this name.");
        return database.Number($"""
            INSERT INTO guilds (name, foldedName, describe, icon, examine, "limit", region)
            VALUES ({name}, {Fold(name)}, {describe}, {icon}, {examine}, {limit}, {region}) RETURNING id
            """);
    }

    public void Edit(Fields fields)
    {
        var (describe, icon, examine, limit) = ReadSettings(fields);
        var changed = database.Run($"""
            UPDATE guilds SET describe = {describe}, icon = {icon}, examine = {examine}, "limit" = {limit}
            WHERE id = {fields.Number("id")}
            """);
        Check.That(changed == 1, Unknown);
    }

    public void RemoveIfEmpty(int id) =>
        database.Run($"DELETE FROM guilds WHERE id = {id} AND id NOT IN (SELECT guildId FROM members)");

    private static (string Describe, string Icon, int Examine, int Limit) ReadSettings(Fields fields) => (
        Check.Line(fields.Text("describe"), "The description", MaxDescriptionLength),
        Check.FilledLine(fields.Text("icon"), "The logo", MaxIconLength),
        fields.Number("examine", max: 1),
        fields.Number("limit", Players.MaxLevel));

    // SQLite's own case folding knows only ASCII.
    private static string Fold(string name) => name.Trim().ToUpperInvariant();
}
