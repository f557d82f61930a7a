/*
 * Groups long-lived routines by kind so that a whole kind can be stopped at once. CreateCoroutine
 * starts a routine on the host component of its kind, and the hosts sit together on one node that
 * is kept across scenes. DestroyCoroutine stops and removes a host, and a later create makes a new
 * one.
 */
namespace CinderMill.Game.Foundation;

public enum CoroutineManagerType
{
    WAIT_WORKER,
    TIME_REFRESH,
    HTTP_TIME_GET,
}

/// <summary>Owns the routines of one <see cref="CoroutineManagerType"/>.</summary>
public sealed class CoroutineScript : Component;

/// <summary>Hosts routines that outlive every level, so that all of one kind can be stopped together.</summary>
public static class CoroutineManager
{
    private static readonly PerRun<Dictionary<CoroutineManagerType, CoroutineScript>> Hosts = new(() => []);

    private static readonly PerRun<Node> Target = new(() =>
    {
        var node = Scene.Spawn(nameof(CoroutineManager));
        node.KeepAcrossScenes();
        return node;
    });

    public static void CreateCoroutine(CoroutineManagerType index, IEnumerable<Wait> routine)
    {
        // The host is made on first use, and further routines of that kind run beside the earlier
        // ones without replacing them.
        if (!Hosts.Value.TryGetValue(index, out var host))
        {
            host = Hosts.Value[index] = Target.Value.Add<CoroutineScript>();
        }

        host.StartRoutine(routine);
    }

    public static void DestroyCoroutine(params CoroutineManagerType[] indexs)
    {
        foreach (var index in indexs)
        {
            // A kind with no host is skipped, so repeated kinds do no harm.
            if (Hosts.Value.Remove(index, out var host))
            {
                host.StopAllRoutines();
                host.Destroy();
            }
        }
    }

    /// <summary>
    /// The keys are copied into an array first, since each pass removes one from the dictionary.
    /// </summary>
    public static void DestroyAllCoroutine() => DestroyCoroutine([.. Hosts.Value.Keys]);

    /// <summary>
    /// Stays true after the routines have ended by themselves, because only destroying the kind
    /// removes its host.
    /// </summary>
    public static bool ContainsCoroutine(CoroutineManagerType index) => Hosts.Value.ContainsKey(index);
}
