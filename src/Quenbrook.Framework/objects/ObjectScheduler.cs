/*
 * Carries objects from their first enabling to their destruction. SceneObject.Refresh queues an
 * object here, StartNewcomers starts it, and Start puts it on the per-frame lists that Run walks.
 * Destroy requests wait for DestroyDoomed. The Listings bits on an object mirror these lists, so
 * both must change together.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quenbrook.Framework;

/// <summary>Calls the first-run and per-frame hooks, in the order in which objects started, and carries out destroys.</summary>
internal sealed class ObjectScheduler(GameHost host)
{
    /// <summary>
    /// Index, list and bit follow the first three values of Hook, so both orders must agree.
    /// </summary>
    private static readonly string[] PerFrameHooks = ["OnFixedUpdate", "OnUpdate", "OnLateUpdate"];
    private static readonly ConcurrentDictionary<Type, int> OverridesByType = new();

    private readonly List<SceneObject>[] listed = [[], [], []];
    private readonly Queue<SceneObject> newcomers = new();
    private readonly Queue<SceneObject> doomed = new();
    private readonly PriorityQueue<SceneObject, double> delayed = new();

    public void AwaitStart(SceneObject member) => newcomers.Enqueue(member);

    /// <summary>Lists an object for just the per-frame hooks that it overrides, so idle objects cost nothing.</summary>
    public void List(SceneObject member)
    {
        // An object re-enabled before Run dropped it is still listed: with overrides 6 and
        // Listings 2, just 4 is missing.
        var missing = OverridesByType.GetOrAdd(member.GetType(), FindOverrides) & ~member.Listings;
        member.Listings |= missing;
        for (var hook = 0; hook < listed.Length; hook++)
        {
            if ((missing & 1 << hook) != 0)
                listed[hook].Add(member);
        }
    }

    public void Doom(SceneObject member, float delay)
    {
        if (delay > 0)
            delayed.Enqueue(member, host.Time.Elapsed + delay);
        else
            doomed.Enqueue(member);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var member))
            member.Start();
    }

    public void Run(Hook hook)
    {
        var members = listed[(int)hook];
        // Objects listed by a hook during the pass land beyond this count and wait for the next
        // pass.
        var count = members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var member = members[i];
            if (member.IsLive)
            {
                members[kept++] = member;
                member.Call(hook);
            }
            else
            {
                member.Listings &= ~(1 << (int)hook);
            }
        }

        members.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Hook hook)
    {
        foreach (var member in host.Scenes.All<SceneObject>().ToArray())
        {
            if (member.IsLive)
                member.Call(hook);
        }
    }

    public void DestroyDoomed()
    {
        while (delayed.TryPeek(out _, out var due) && due <= host.Time.Elapsed)
            doomed.Enqueue(delayed.Dequeue());
        // Objects doomed without delay by a destroy hook still go in this loop.
        while (doomed.TryDequeue(out var member))
            member.DestroyNow();
    }

    /// <summary>
    /// Overriding OnUpdate and OnLateUpdate gives 2 + 4 = 6; a hook nobody overrides is still
    /// declared by SceneObject and adds 0.
    /// </summary>
    private static int FindOverrides(Type type) => PerFrameHooks
        .Select(name => type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!)
        .Select((method, hook) => method.DeclaringType == typeof(SceneObject) ? 0 : 1 << hook)
        .Sum();
}
