namespace Quenbrook;

/// <summary>Where a spawned effect takes its position or its rotation from.</summary>
internal enum eVFXTransformUse
{
    none,
    specified,
    self,
    parent,
}
