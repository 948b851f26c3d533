namespace Quenbrook;

/// <summary>The curve along which the chance of a helpful item drops as a refill goes on.</summary>
internal enum eMakeEasyProbDropFunc
{
    Exponential = 0,
    Cos = 1,
    Sync = 2,
}
