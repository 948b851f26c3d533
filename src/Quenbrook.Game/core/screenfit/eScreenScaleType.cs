namespace Quenbrook;

/// <summary>Which side of the window the canvas is fitted to.</summary>
internal enum eScreenScaleType
{
    None,
    HeightPerfect,
    WidthPerfect,
}
