namespace Quenbrook.Platform;

/// <summary>Covers the game for the length of an ad.</summary>
public interface IAdScreen
{
    /// <summary>Calls <paramref name="closed"/> with whether the player stayed to the end.</summary>
    void Show(int seconds, bool rewarded, Action<bool> closed);
}
