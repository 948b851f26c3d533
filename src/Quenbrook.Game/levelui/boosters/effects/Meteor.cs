namespace Quenbrook;

/// <summary>A shooting star that dives onto a point of the world.</summary>
internal sealed class Meteor(Vector2 target, Action hit) : Node
{
    private const float Seconds = 0.42f;
    private const float Distance = 9;

    private static readonly Sprite[] Stars = ["art/boosters/meteor-gold", "art/boosters/meteor-pink", "art/boosters/meteor-blue"];

    protected override void OnCreate()
    {
        // They fan out from one point of the sky, so the slant depends on where on the screen they land.
        var slant = 62 - 2.5f * (target.X - Camera.Main.Position.X);
        var (sin, cos) = float.SinCosPi(slant / 180);
        var from = target + Distance * new Vector2(cos, sin);
        WorldPosition = from;
        var star = Add(new SpriteRenderer(Cosmetic.Random.Pick(Stars))
        {
            Pivot = new Vector2(0.18f, 0.5f),
            Rotation = slant,
            SortingOrder = 2,
        });
        Add(new ParticleEmitter(BoosterEffects.Stardust) { SortingOrder = 1 });
        SoundBase.PlayOneShot(Sounds.meteor, maxConcurrent: 3);
        this.Animate(Seconds, Pose, Ease.InSine).OnComplete(Land);
        Pose(0);

        void Pose(float t) =>
            (WorldPosition, Alpha, star.Scale) = (Vector2.Lerp(from, target, t), Math.Min(1, 5 * t), new Vector2(1.4f - 0.5f * t));
    }

    private void Land()
    {
        SoundBase.PlayOneShot(Sounds.destroyFirecracker, maxConcurrent: 3);
        Destroy();
        hit();
    }
}
