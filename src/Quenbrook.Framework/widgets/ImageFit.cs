namespace Quenbrook.Framework;

/// <summary>How a picture takes up a rectangle of another shape. A nine-slice picture always stretches.</summary>
public enum ImageFit
{
    /// <summary>All of it shows, in its own shape.</summary>
    Contain,

    /// <summary>It fills the rectangle in its own shape, and is cropped.</summary>
    Cover,

    Stretch,

    /// <summary>It repeats from the top left.</summary>
    Tile,
}
