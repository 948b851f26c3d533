namespace Quenbrook;

/// <summary>The bow of light from a rainbow to one of its targets. Each takes the next colour and bends the other way.</summary>
internal sealed class RainbowRay : LineRenderer
{
    private const int Segments = 10;
    private const float Bend = 0.14f;

    private readonly Vector2 reach;
    private readonly Vector2 bulge;

    public RainbowRay(Vector2 reach, int index)
    {
        this.reach = reach;
        bulge = new Vector2(-reach.Y, reach.X) * (index % 2 == 0 ? Bend : -Bend);
        Tint = EffectArt.Spectrum[index % EffectArt.Spectrum.Count];
        (Width, Glows, SortingLayer) = (0.2f, true, SortingLayers.Effects);
    }

    public Tween Grow(float seconds) => this.Animate(seconds, grown =>
    {
        Points.Clear();
        for (var i = 0; i <= Segments; i++)
        {
            var t = grown * i / Segments;
            Points.Add(reach * t + bulge * 4 * t * (1 - t));
        }
    });

    public void FadeAway(float seconds) => this.FadeTo(0, seconds, Ease.InQuad).OnComplete(() => Destroy());
}
