namespace Quenbrook;

/// <summary>
/// An item's clips. They pose its picture and never move the item itself. Once it is breaking, nothing interrupts.
/// </summary>
internal sealed class ItemAnimator(ItemLook body, Item item)
{
    private const float FormationSeconds = 0.17f;

    private ClipPlayer? player;
    private Clip? hint;
    private Vector2 hintDirection;
    private bool breaking;

    /// <summary>Its destroy clip has played to the end.</summary>
    public bool animationFinished { get; private set; }

    /// <summary>The name of the clip that is playing, if any.</summary>
    public string? Playing => player is { IsPlaying: true } ? player.Current!.Name : null;

    private ClipPlayer Player => player ??= body.Add(new ClipPlayer());

    public void PlayPress() => Play(new Clip("press", 0.18f).Scale(body, (0, 1), (0.06f, 1.12f, Ease.OutQuad), (0.18f, 1)));

    public void PlayAppear() => Play(new Clip("appear", 0.35f)
        .Scale(body, (0, 0.4f), (0.14f, 1.4f, Ease.OutQuad), (0.35f, 1, Ease.OutBack)));

    /// <summary>The squash and hop of a landing.</summary>
    public void PlayStop() => Play(new Clip("stop", 0.28f)
        .Squash(
            body,
            (0, new Vector2(0.96f, 1.05f)),
            (0.05f, new Vector2(1.14f, 0.82f), Ease.OutQuad),
            (0.15f, new Vector2(0.96f, 1.05f), Ease.OutQuad),
            (0.28f, Vector2.One, Ease.InOutSine))
        .MoveY(body, (0, 0), (0.05f, -0.13f, Ease.OutQuad), (0.16f, 0.07f, Ease.OutQuad), (0.28f, 0, Ease.InQuad)));

    /// <summary>Two nudges in the direction of the move, or two pulses for an item that stays.</summary>
    public void PlayHint(Vector2 direction)
    {
        // A hint comes back again and again on a quiet board, so its clip is kept.
        if (hint is null || hintDirection != direction)
            (hint, hintDirection) = (MakeHint(direction), direction);
        Play(hint, again: true);
    }

    public void StopHint()
    {
        if (Playing is "tip" or "hintMoveL" or "hintMoveR" or "hintMoveU" or "hintMoveD")
        {
            Play(new Clip("New State", 0.1f)
                .Move(body, (0, body.Position), (0.1f, Vector2.Zero))
                .Squash(body, (0, body.Scale), (0.1f, Vector2.One)));
        }
    }

    /// <summary>A rainbow swelling and spinning up while its rays fly.</summary>
    public void PlayBomb(float seconds) => PlayToTheEnd(new Clip("bomb", seconds)
        .Scale(body, (0, 1), (Math.Min(0.2f, seconds / 2), 1.35f, Ease.OutBack), (seconds, 1.65f, Ease.InCubic))
        .Rotate(body, (0, 0), (seconds, -540 * seconds, Ease.InQuad)));

    /// <summary>A charge swells until its blast takes over; anything else pops.</summary>
    public void PlayDestroyAnimation() => PlayToTheEnd(
        item.currentType is ItemsTypes.EXPLOSIVE or ItemsTypes.FIRECRACKER or ItemsTypes.TNT
            ? new Clip("destroy", 0.14f).Scale(body, (0, 1), (0.1f, 1.5f, Ease.OutQuad)).Fade(body, (0.1f, 1), (0.14f, 0))
            : new Clip("destroy", 0.15f).Scale(body, (0, 1.05f), (0.04f, 1.2f, Ease.OutQuad), (0.15f, 0, Ease.InQuad)));

    /// <summary>Draws the item into the special that its match forms, that far away.</summary>
    public void PlayFormation(Vector2 offset) => PlayToTheEnd(new Clip("formation", FormationSeconds)
        .Move(body, (0, Vector2.Zero), (FormationSeconds, offset, Ease.InQuad))
        .Scale(body, (0, 1.1f), (FormationSeconds, offset == Vector2.Zero ? 1.3f : 0.75f)));

    private void PlayToTheEnd(Clip clip)
    {
        Play(clip.AtEnd(SetAnimationDestroyingFinished));
        breaking = true;
    }

    private void SetAnimationDestroyingFinished() => animationFinished = true;

    private Clip MakeHint(Vector2 direction)
    {
        var name = direction switch
        {
            { X: < 0 } => "hintMoveL",
            { X: > 0 } => "hintMoveR",
            { Y: > 0 } => "hintMoveU",
            { Y: < 0 } => "hintMoveD",
            _ => "tip",
        };
        return new Clip(name, 1.3f).Track(
            phase =>
            {
                var beat = (1 - float.CosPi(phase)) / 2;
                body.Position = direction * 0.32f * beat;
                body.Scale = new Vector2(1 + 0.13f * beat);
            },
            (0, 0),
            (1.3f, 4));
    }

    private void Play(Clip clip, bool again = false)
    {
        if (breaking)
            return;

        (body.Position, body.Scale) = (Vector2.Zero, Vector2.One);
        if (again)
            Player.Replay(clip);
        else
            Player.Play(clip);
    }
}
