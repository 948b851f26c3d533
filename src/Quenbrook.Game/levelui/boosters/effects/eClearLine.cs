namespace Quenbrook;

/// <summary>The way that a line booster sweeps.</summary>
internal enum eClearLine
{
    LeftToRight = 0,
    RightToLeft = 1,
    TopToBottom = 2,
    BottomToTop = 3,
}
