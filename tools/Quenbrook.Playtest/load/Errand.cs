namespace Quenbrook.Playtest;

/// <summary>One kind of call in the <see cref="TrafficMix"/>.</summary>
internal sealed record Errand(int Share, string Name, string Route, Func<Resident, object> Body)
{
    public bool NeedsClan { get; init; }

    public bool NeedsSignIn { get; init; }
}
