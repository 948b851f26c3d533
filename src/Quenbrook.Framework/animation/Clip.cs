namespace Quenbrook.Framework;

/// <summary>
/// A named timeline of keyframes and events, played by a <see cref="ClipPlayer"/>:
/// <c>new Clip("Open", 0.4f).Scale(panel, (0, 0), (0.4f, 1, Ease.OutBack)).AtEnd(OnOpened)</c>.
/// </summary>
public sealed class Clip(string name, float length)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Action)> events = [];

    public string Name => name;

    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>The clip that the player goes on to when this one ends.</summary>
    public string? Next { get; init; }

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    public Clip Move(Node node, params Keyframe<Vector2>[] keys) => Track(value => node.Position = value, Vector2.Lerp, keys);

    public Clip MoveX(Node node, params Keyframe<float>[] keys) => Track(x => node.Position = node.Position with { X = x }, keys);

    public Clip MoveY(Node node, params Keyframe<float>[] keys) => Track(y => node.Position = node.Position with { Y = y }, keys);

    public Clip Scale(Node node, params Keyframe<float>[] keys) => Track(value => node.Scale = new Vector2(value), keys);

    /// <summary>Scales width and height separately.</summary>
    public Clip Squash(Node node, params Keyframe<Vector2>[] keys) => Track(value => node.Scale = value, Vector2.Lerp, keys);

    public Clip Rotate(Node node, params Keyframe<float>[] keys) => Track(value => node.Rotation = value, keys);

    public Clip Fade(Node node, params Keyframe<float>[] keys) => Track(value => node.Alpha = value, keys);

    public Clip Show(Node node, params Keyframe<bool>[] keys) => Switch(value => node.Active = value, keys);

    public Clip Track(Action<float> apply, params Keyframe<float>[] keys) => Track(apply, float.Lerp, keys);

    /// <summary>A value that jumps at each key, such as a sprite.</summary>
    public Clip Switch<T>(Action<T> apply, params Keyframe<T>[] keys) => Track(apply, static (from, _, _) => from, keys);

    /// <summary>Adds an event. Events of one instant fire in the order in which they were added.</summary>
    public Clip At(float time, Action action)
    {
        time = Math.Min(time, length);
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return this;
    }

    public Clip AtEnd(Action action) => At(length, action);

    /// <summary>Poses everything as it is at that time, without firing events.</summary>
    public void Sample(float time)
    {
        foreach (var track in tracks)
            track(time);
    }

    private Clip Track<T>(Action<T> apply, Func<T, T, float, T> blend, Keyframe<T>[] keys)
    {
        tracks.Add(time =>
        {
            var next = 0;
            while (next < keys.Length && keys[next].Time <= time)
                next++;
            var from = keys[Math.Max(next - 1, 0)];
            if (next == 0 || next == keys.Length)
            {
                apply(from.Value);
                return;
            }

            var to = keys[next];
            apply(blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time))));
        });
        return this;
    }
}
