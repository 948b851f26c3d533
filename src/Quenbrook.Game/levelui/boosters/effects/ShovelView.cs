namespace Quenbrook;

/// <summary>A shovel that is raised, driven in, and levered. The tip of its blade is at this node.</summary>
internal sealed class ShovelView : SortingGroup
{
    private const float Raised = 0.28f;
    private const float Struck = 0.38f;
    private const float Levered = 0.62f;
    private const float Seconds = 0.74f;

    public void Dig(Action struck, Action finished)
    {
        // On the right of the screen it leans the other way, to stay in view.
        Scale = new Vector2(WorldPosition.X > Camera.Main.Position.X ? -1 : 1, 1);
        var shovel = Add(new SpriteRenderer("art/boosters/shovel") { Pivot = new Vector2(0.5f, 0.08f) });
        Vector2 above = new(0.7f, 1.1f), inside = new(0, -0.3f);
        Add(new ClipPlayer()).Play(new Clip("dig", Seconds)
            .Scale(shovel, (0, 0), (0.2f, 1.15f, Ease.OutBack), (Struck, 1))
            .Move(shovel, (0, above / 2), (Raised, above, Ease.OutQuad), (Struck, inside, Ease.InCubic), (Levered, inside),
                (Seconds, new Vector2(0, 0.5f), Ease.OutQuad))
            .Rotate(shovel, (0, -60), (Raised, -22, Ease.OutQuad), (Struck + 0.06f, -22), (Levered, -62, Ease.InOutQuad), (Seconds, -85))
            .Fade(shovel, (Levered + 0.04f, 1), (Seconds, 0))
            .At(0, () => SoundBase.PlayOneShot(Sounds.swish[0]))
            .At(Struck, struck)
            .AtEnd(finished));
    }
}
