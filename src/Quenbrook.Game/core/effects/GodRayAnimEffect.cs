namespace Quenbrook;

/// <summary>The slow turn of the rays behind a reward.</summary>
internal sealed class GodRayAnimEffect() : RotateAnimEffect(speed: 10);
