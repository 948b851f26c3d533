namespace Quenbrook;

/// <summary>Lets a thing take one hit for each move and cascade step.</summary>
internal sealed class HitGuard
{
    private (int Move, int Combo)? lastHit;

    public bool IsShut => lastHit == Now;

    private static (int, int) Now => (LevelManager.Instance.moveID, LevelManager.Instance.combo);

    public void Shut() => lastHit = Now;

    public void Open() => lastHit = null;
}
