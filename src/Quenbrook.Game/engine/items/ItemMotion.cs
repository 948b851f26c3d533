/*
 * Moves an item in three ways: down a fall path, along a conveyor belt, or back to its square
 * after a displacement. A fall is one routine: AnimateAlongPath takes the path's squares in order
 * and hands each leg to Drop, either directly or twice through PassThrough where there is a
 * portal. The speed and overshoot fields carry over from leg to leg, which is why the legs must
 * run one after another.
 */
namespace Quenbrook;

/// <summary>Moves an item along its fall path, through portals, and with a conveyor belt.</summary>
internal sealed class ItemMotion(Item item)
{
    private const float ShortestAnimatedDrop = 0.5f;
    private const float ConveyorSeconds = 0.2f;
    private const float ReturnSeconds = 0.15f;

    private float speed;

    // How long ago the item reached the end of its last leg. The next leg starts that far in, or every square would be a hitch.
    private float overshoot;

    private enum Leg
    {
        Free,
        IntoPortal,
        OutOfPortal,
    }

    public bool IsFalling { get; private set; }

    public bool IsOnConveyor { get; private set; }

    private LevelManager Level => item.Level;

    public void StartAnimateAlongPath()
    {
        if (!IsFalling && item.fpath is { squares.Count: > 0 } path)
            item.StartRoutine(AnimateAlongPath(path));
    }

    /// <summary>Slides the item to the square that a belt has given it.</summary>
    /// <param name="fadeOut">When the belt wraps: a copy at the old place, which fades on its way to the world point.</param>
    public void StartConveyorMove(float delay, Node? fadeOut, Vector2 fadeOutTarget) =>
        item.StartRoutine(ConveyorMoveCor(delay, fadeOut, fadeOutTarget));

    /// <summary>Eases the item back from wherever a blast or a combination has left it.</summary>
    public void ReturnToSquare() => item.MoveTo(item.square.Position, ReturnSeconds);

    public void ReleasePath()
    {
        if (item.fpath is { } path)
            Level.ReturnFallPath(path);
        item.fpath = null;
    }

    private IEnumerator<Wait> AnimateAlongPath(FallPath path)
    {
        IsFalling = true;
        // A tween still running would pull against the fall.
        item.StopTweens();
        overshoot = 0;
        speed = Level.GameStatus == GameState.PreWinAnimations
            ? Level.Tuning.itemFallInitSpeedPreWin
            : Level.Tuning.itemFallInitSpeed;
        for (var index = 0; index < path.squares.Count; index++)
        {
            var stepId = path.stepIds[index];
            // Keeps falling items in step. With step 7 next and step 5 last processed, the item
            // waits until all have finished step 6; had it processed 6 itself, it would go on at
            // once.
            while (stepId - path.GetLastProcessedStepId() > 1 && !Level.HaveAllItemsFinishedProcessingFallPathStepId(stepId - 1))
            {
                // The item has stood still, so time left over from the last leg no longer counts.
                overshoot = 0;
                yield return Wait.EndOfFrame;
            }

            if (index == 0)
                item.RendererEnable(true);
            yield return Wait.For(path.processingPortals[index] is { } portal
                ? PassThrough(portal, path.squares[index])
                : Drop(path.squares[index].Position, Leg.Free));
            path.lastProcessedIndx = index;
        }

        item.Look.Animator.PlayStop();
        SoundBase.PlayOneShot(Chance.Pick(Sounds.drop), 1);
        ReleasePath();
        IsFalling = item.justCreatedItem = false;
        item.computeFP_LastSteppedAtId = -1;
    }

    private IEnumerator<Wait> PassThrough(Portal portal, Square exit)
    {
        var entry = portal.GetSqIn();
        var oneSquareUp = new Vector2(0, LevelView.squareHeight);
        entry.portalAnim?.SetTrigger("anim_in");
        yield return Wait.For(Drop(entry.Position - oneSquareUp, Leg.IntoPortal));

        // The item has shrunk to nothing by now, so the jump to the far side is not seen.
        item.Position = exit.Position + oneSquareUp;
        exit.portalAnim?.SetTrigger("anim_out");
        yield return Wait.For(Drop(exit.Position, Leg.OutOfPortal));
    }

    private IEnumerator<Wait> Drop(Vector2 end, Leg leg)
    {
        var start = item.Position;
        var distance = Vector2.Distance(start, end);
        var acceleration = Level.Tuning.itemFallAcceleration;
        // Solves distance = speed * t + acceleration * t² / 2 for t. With speed 3, acceleration 8
        // and distance 1 this gives 2 / (3 + 5) = 0.25 seconds. A short drop takes no time, which
        // also keeps a zero distance out of the division below.
        var duration = distance <= ShortestAnimatedDrop
            ? 0
            : 2 * distance / (speed + MathF.Sqrt(speed * speed + 2 * acceleration * distance));

        var t = overshoot;
        for (; t < duration; t += item.Host.Time.Delta)
        {
            var travelled = t * (speed + t * acceleration / 2);
            item.Position = Vector2.Lerp(start, end, travelled / distance);
            if (leg != Leg.Free)
            {
                // Distance from the portal's opening: the item shrinks or grows over one square
                // height and keeps full size beyond that.
                var fromPortal = leg == Leg.IntoPortal ? distance - travelled : travelled;
                item.Scale = new Vector2(Math.Min(fromPortal / LevelView.squareHeight, 1));
            }

            yield return Wait.NextFrame;
        }

        item.Position = end;
        item.Scale = leg == Leg.IntoPortal ? Vector2.Zero : Vector2.One;
        overshoot = t - duration;
        // The next leg starts at this leg's average speed, 4 in the example of speed 3 and 0.25
        // seconds. The way into a portal adds nothing, so the way out starts at the same speed.
        if (leg != Leg.IntoPortal)
            speed += acceleration / 2 * duration;
    }

    private IEnumerator<Wait> ConveyorMoveCor(float delay, Node? fadeOut, Vector2 fadeOutTarget)
    {
        IsOnConveyor = true;
        if (fadeOut is not null)
        {
            // When the belt wraps, the item fades in while the copy fades out, with the same delay
            // and duration. The copy is destroyed when its own move ends.
            item.Alpha = 0;
            item.FadeTo(1, ConveyorSeconds).Delay(delay);
            fadeOut.FadeTo(0, ConveyorSeconds).Delay(delay);
            fadeOut.MoveToWorld(fadeOutTarget, ConveyorSeconds, Ease.Linear).Delay(delay).OnComplete(() => fadeOut.Destroy());
        }

        // Waiting on the delayed move keeps IsOnConveyor set until the slide is over.
        yield return Wait.For(item.MoveTo(item.square.Position, ConveyorSeconds, Ease.Linear).Delay(delay));
        IsOnConveyor = false;
    }
}
