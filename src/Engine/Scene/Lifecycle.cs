/*
 * Keeps the lists that decide which components get which hooks, and when objects die. A component
 * registers when it is created and joins only the phases whose hooks its type overrides. It also
 * queues for its first frame when it begins to run; RunFirstFrames marks it started, which
 * Phase.Run requires by default. DestroyLater only records a victim, and DestroyDue destroys it
 * once its time has come.
 */
using System.Reflection;

namespace Pebblerun.Engine;

/// <summary>Calls the components' recurring hooks, each in order of creation, and carries out destruction.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// The name decides who joins a phase and the delegate what is called, so both must mean the
    /// same hook.
    /// </summary>
    public static readonly Phase FixedSteps = new(nameof(Component.OnFixedStep), static component => component.OnFixedStep());
    public static readonly Phase Frames = new(nameof(Component.OnFrame), static component => component.OnFrame());
    public static readonly Phase LateFrames = new(nameof(Component.OnLateFrame), static component => component.OnLateFrame());
    public static readonly Phase Layouts = new(nameof(Component.OnLayout), static component => component.OnLayout());
    public static readonly Phase FocusChanges = new(nameof(Component.OnFocus), static component => component.OnFocus(Host.HasFocus));

    private static readonly Dictionary<Type, Phase[]> phasesByType = [];
    private static readonly Queue<Component> awaitingFirstFrame = [];
    private static readonly List<(SceneObject Victim, double Due)> doomed = [];

    public static void Register(Component component)
    {
        var type = component.GetType();
        if (!phasesByType.TryGetValue(type, out var phases))
        {
            Phase[] all = [FixedSteps, Frames, LateFrames, Layouts, FocusChanges];
            // Reflection runs once per type. Body, for example, overrides only OnFixedStep and so
            // joins FixedSteps alone.
            phasesByType[type] = phases = Array.FindAll(all, phase => phase.IsUsedBy(type));
        }
        foreach (var phase in phases)
            phase.Add(component);
    }

    public static void AwaitFirstFrame(Component component) => awaitingFirstFrame.Enqueue(component);

    public static void RunFirstFrames()
    {
        // A component switched off while it waits is passed over and queues again when next
        // enabled; one queued twice starts once.
        while (awaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    public static void DestroyLater(SceneObject victim, float delay) => doomed.Add((victim, Time.Exact + delay));

    public static void DestroyDue()
    {
        // The count is read afresh each time, because a hook run by a destruction may add victims
        // to the list.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Time.Exact)
                doomed[i].Victim.DestroyAtOnce();
        }
        // Also drops entries whose victim was destroyed by other means before it was due.
        doomed.RemoveAll(static entry => entry.Victim.IsDestroyed);
        // The hooks of every frame let go of their destroyed members as they run; the focus's may not run while the game does.
        FocusChanges.Prune();
    }

    /// <summary>One recurring hook, and the components that override it.</summary>
    internal sealed class Phase(string hook, Action<Component> call)
    {
        private readonly List<Component> members = [];

        /// <summary>
        /// An override inherited from a class between Component and the type counts too.
        /// </summary>
        public bool IsUsedBy(Type type) => type.GetMember(hook, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(static method => method.DeclaringType != typeof(Component));

        public void Add(Component component) => members.Add(component);

        public void Prune() => members.RemoveAll(static component => component.IsDestroyed);

        public void Run(bool onlyStarted = true)
        {
            Prune();
            // The count is fixed first, so components added by a hook wait for the next run.
            for (int i = 0, count = members.Count; i < count; i++)
            {
                if (members[i].IsRunning && (members[i].HasStarted || !onlyStarted))
                    Log.Guard(members[i], call);
            }
        }
    }
}
