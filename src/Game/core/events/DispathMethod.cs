/*
 * Keeps callbacks by command text and calls them when that command is dispatched. One-argument
 * callbacks live in hash and two-argument ones in oldHash; a dispatch serves both, hash first.
 * Teams are a second index over hash, kept in m_EventTeam, so that a group of registrations can be
 * undone by the team's name. The state is static and has no locking, so calls must not overlap on
 * different threads.
 */
namespace Pebblerun;

/// <summary>The registry of callbacks by command text. It knows nothing of scenes: whoever registers must also remove.</summary>
public static partial class DispathMethod
{
    /// <summary>
    /// A null list means that the callbacks were dropped while the key stays, which is how hasFun
    /// still recognises the command.
    /// </summary>
    private static readonly Dictionary<string, List<MethodDelgate>?> hash = [];
    private static readonly Dictionary<string, List<OldMethodDelgate>?> oldHash = [];
    /// <summary>
    /// Team name, then callback, then its command. A callback has one command within a team, the
    /// last one registered.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<MethodDelgate, string>> m_EventTeam = [];

    public delegate void MethodDelgate(object? list);

    public delegate void OldMethodDelgate(object? list, object? oldList);

    public static void registerEvent(string commandName, MethodDelgate funName) => Register(hash, commandName, funName);

    public static void registerEvent(string commandName, OldMethodDelgate funName) => Register(oldHash, commandName, funName);

    /// <summary>
    /// Delegates are equal when their target and method are, so passing the same method again finds
    /// its registration.
    /// </summary>
    public static void removeEvent(string commandName, MethodDelgate funName) => hash.GetValueOrDefault(commandName)?.Remove(funName);

    public static void removeEvent(string commandName, OldMethodDelgate funName) => oldHash.GetValueOrDefault(commandName)?.Remove(funName);

    /// <summary>Drops every callback of a command.</summary>
    public static void removeEvent(string commandName)
    {
        if (hash.ContainsKey(commandName))
            hash[commandName] = null;
        if (oldHash.ContainsKey(commandName))
            oldHash[commandName] = null;
    }

    public static void dispathEvent(string? commandName, object? list = null, bool remote = false, object? oldList = null)
    {
        if (commandName is null)
            return;
        // Runs on a copy, so callbacks may register or remove meanwhile: one removed is still
        // called in this loop, and one added waits for the next dispatch. An exception from a
        // callback ends the dispatch for those behind it.
        foreach (var callback in hash.GetValueOrDefault(commandName)?.ToArray() ?? [])
            callback(list);
        foreach (var callback in oldHash.GetValueOrDefault(commandName)?.ToArray() ?? [])
            callback(list, oldList);
    }

    /// <summary>Has no effect; a command without a value goes through <see cref="dispathEvent"/> too.</summary>
    public static void dispathNullParamEvent(string commandName, bool remote = false) { }

    public static bool hasFun(List<MethodDelgate>? funNames, MethodDelgate funName) => funNames?.Contains(funName) == true;

    public static bool oldHasFun(List<OldMethodDelgate>? funNames, OldMethodDelgate funName) => funNames?.Contains(funName) == true;

    /// <summary>Without a callback, whether the command has ever had one.</summary>
    public static bool hasFun(string commandName, MethodDelgate? funName) =>
        hash.TryGetValue(commandName, out var callbacks) && (funName is null || hasFun(callbacks, funName));

    public static bool oldHasFun(string commandName, OldMethodDelgate? funName) =>
        oldHash.TryGetValue(commandName, out var callbacks) && (funName is null || oldHasFun(callbacks, funName));

    /// <summary>Registers a callback as one of a team that can be removed together.</summary>
    public static void registerEvent2(string TeamName, string commandName, MethodDelgate funName)
    {
        registerEvent(commandName, funName);
        m_EventTeam.TryAdd(TeamName, []);
        m_EventTeam[TeamName][funName] = commandName;
    }

    public static void removeEvent3(string TeamName, string commandName, MethodDelgate funName)
    {
        if (!m_EventTeam.TryGetValue(TeamName, out var team))
            return;
        // The command must match the one the team recorded for this callback; otherwise the
        // registration stays.
        if (team.GetValueOrDefault(funName) == commandName && team.Remove(funName))
            removeEvent(commandName, funName);
        if (team.Count == 0)
            m_EventTeam.Remove(TeamName);
    }

    public static void removeEvent2(string TeamName)
    {
        m_EventTeam.Remove(TeamName, out var team);
        foreach (var (callback, commandName) in team ?? [])
            removeEvent(commandName, callback);
    }

    private static void Register<T>(Dictionary<string, List<T>?> commands, string commandName, T callback)
    {
        // Puts a fresh list in place of a missing or null one. A callback already present is not
        // added again, so one removal undoes repeated registrations.
        var callbacks = commands[commandName] = commands.GetValueOrDefault(commandName) ?? [];
        if (!callbacks.Contains(callback))
            callbacks.Add(callback);
    }
}
