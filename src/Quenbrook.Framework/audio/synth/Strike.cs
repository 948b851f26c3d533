namespace Quenbrook.Framework;

/// <summary>A note placed in a score: who plays it, at which second, how loud, and where from -1 (left) to 1.</summary>
internal readonly record struct Strike(Instrument Instrument, Note Note, double Time, float Gain, float Pan);
