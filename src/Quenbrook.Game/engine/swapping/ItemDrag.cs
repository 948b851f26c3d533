namespace Quenbrook;

/// <summary>Follows the pointer from a press on an item until it has gone far enough to mean a swap.</summary>
internal static class ItemDrag
{
    private const float minSwipeDelta = 0.3f;

    public static void Start(Item item, Vector2 mousePos)
    {
        item.dragThis = true;
        item.StartRoutine(Follow(item, mousePos));
    }

    /// <summary>Where the pointer is, in the world.</summary>
    public static Vector2 GetMousePosition() =>
        Camera.Main.ScreenToWorld(Viewport.Main.PixelToScreen(GameHost.Current.Input.PointerPosition));

    private static IEnumerator<Wait> Follow(Item item, Vector2 mousePos)
    {
        item.Look.Animator.PlayPress();
        while (MayGoOn(item))
        {
            var delta = GetMousePosition() - mousePos;
            if (Math.Max(Math.Abs(delta.X), Math.Abs(delta.Y)) > minSwipeDelta)
            {
                SwitchDirection(item, delta);
                break;
            }

            yield return Wait.NextFrame;
        }

        item.dragThis = false;
    }

    // A drag that outlived the press would let a hovering mouse swap, even in a cascade or after time has run out.
    private static bool MayGoOn(Item item) =>
        item.dragThis && item.Host.Input.PointerHeld && item.Level is { dragBlocked: false, GameStatus: GameState.Playing };

    private static void SwitchDirection(Item item, Vector2 delta)
    {
        var neighbour = (Math.Abs(delta.X) - Math.Abs(delta.Y)) switch
        {
            > 0 => delta.X < 0 ? item.square.sqLeft : item.square.sqRight,
            < 0 => delta.Y < 0 ? item.square.sqBelow : item.square.sqAbove,
            _ => null,
        };
        if (neighbour is null || !ItemGeneratorManager.inst.IsProcessingFullyCompleted())
            return;

        // The swap runs on the level, since the items can be gone before it ends.
        if (neighbour.item is null ? neighbour.CanGoInto() : neighbour.CanGoOut())
            item.Level.StartRoutine(new ItemSwap(item, neighbour).Switching());
    }
}
