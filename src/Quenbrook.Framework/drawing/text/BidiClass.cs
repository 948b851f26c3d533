namespace Quenbrook.Framework;

/// <summary>How a character behaves when right-to-left and left-to-right text meet, by its Unicode name.</summary>
internal enum BidiClass : byte
{
    L, R, AL, EN, ES, ET, AN, CS, NSM, BN, B, S, WS, ON, LRE, LRO, RLE, RLO, PDF, LRI, RLI, FSI, PDI,
}
