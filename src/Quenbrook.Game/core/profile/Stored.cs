namespace Quenbrook;

/// <summary>A field of the profile: read from the local store once, and written back whenever it is set.</summary>
internal sealed class Stored<T>(T loaded, Action<T> save)
{
    public T Value
    {
        get;
        set
        {
            field = value;
            save(value);
        }
    } = loaded;
}
