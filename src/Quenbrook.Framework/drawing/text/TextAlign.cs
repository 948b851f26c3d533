namespace Quenbrook.Framework;

/// <summary>Where lines of text sit across their box.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
