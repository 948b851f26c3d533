namespace Quenbrook;

/// <summary>A field of the profile: read from the local store once, and written back whenever it is set.</summary>
internal sealed class Stored<T>(T loaded, Action<T> save)
{
    private T current = loaded;

    public T Value
    {
        get => current;
        set => save(current = value);
    }

    public void SetUnsaved(T value) => current = value;
}
