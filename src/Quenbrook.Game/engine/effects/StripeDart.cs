/*
 * Builds a wake, a tail and a dart once, then lets a single pose function place, stretch and fade
 * all three from the elapsed time. One animation drives that function for the flight plus the
 * afterglow and destroys the node when it completes.
 */
namespace Quenbrook;

/// <summary>Half of a striped special on its way to the edge of the board, along this node's x axis.</summary>
internal sealed class StripeDart(float distance, float speed) : Node
{
    /// <summary>How far past the last square it goes while it fades.</summary>
    private const float Overrun = 2.4f;

    private const float AfterglowSeconds = 0.3f;
    private const float TailLength = 3.2f;

    protected override void OnCreate()
    {
        var wake = Add(Part(EffectArt.Ray, new Vector2(1, 1.1f), Anchors.Left, order: 0));
        var tail = Add(Part(EffectArt.Streak, new Vector2(1, 0.85f), Anchors.Right, order: 1));
        var dart = Add(Part(EffectArt.Dart, new Vector2(1.2f), Anchors.Centre, order: 2));
        wake.Tint = EffectArt.Gold;

        var flight = (distance + Overrun) / speed;
        Pose(0);
        this.Animate(flight + AfterglowSeconds, t => Pose(t * (flight + AfterglowSeconds))).OnComplete(() => Destroy());

        void Pose(float time)
        {
            var flown = speed * time;
            dart.Position = tail.Position = new Vector2(flown, 0);
            // Full up to the given distance, then falling evenly to nothing over the overrun: 1.2
            // past it gives 1 - 1.2 / 2.4 = 0.5.
            dart.Alpha = tail.Alpha = Math.Clamp(1 - (flown - distance) / Overrun, 0, 1);
            tail.Scale = new Vector2(Math.Min(flown, TailLength), 1);
            // Starts to fade 0.3 seconds before the flight ends, is at 0.5 as it ends and at 0
            // after the afterglow. The same value thins the ray below.
            wake.Alpha = Math.Clamp((flight + AfterglowSeconds - time) / (2 * AfterglowSeconds), 0, 1);
            wake.Scale = new Vector2(Math.Min(flown, distance + LevelView.squareWidth / 2), wake.Alpha);
        }
    }

    private static SpriteRenderer Part(Sprite sprite, Vector2 size, Vector2 pivot, int order) =>
        new(sprite) { Size = size, Pivot = pivot, SortingLayer = SortingLayers.Effects, SortingOrder = order };
}
