namespace Quenbrook;

/// <summary>Turns an item into its pending kind, with the fanfare of a new special.</summary>
internal static class TypeChange
{
    /// <summary>
    /// Turns the item into its pending kind at the end of the frame, or of the first frame in which it has appeared.
    /// </summary>
    /// <param name="allowDetonationInCurrFall">Lets hits of this move and combo reach its square again.</param>
    public static void Start(Item item, bool allowDetonationInCurrFall)
    {
        try
        {
            item.RendererEnable(true);
            if (allowDetonationInCurrFall)
                item.square.ClearLastHitMoveID();
            Announce(item);
            item.StartRoutine(ChangeTypeCor(item));
        }
        catch (Exception failure)
        {
            CustomAnalyticsEvent.LogEvent(
                "event_report_issue",
                [
                    new("issue_name", "Item-ChangeType"),
                    new("stack_trace", failure.StackTrace ?? ""),
                    new("message", failure.Message),
                ]);
            Log.Exception(failure);
        }
    }

    private static void Announce(Item item)
    {
        if (ItemArt.Special(item.nextType) is null)
            return;

        item.Look.Animator.PlayAppear();
        ItemEffects.SpecialAppears.Play(item.Parent!, item.square.Position);
        var sound = item.nextType == ItemsTypes.EXPLOSIVE ? Sounds.appearExplosive : Sounds.appearStipedColorRainbow;
        SoundBase.PlayOneShot(sound, 1);
    }

    private static IEnumerator<Wait> ChangeTypeCor(Item item)
    {
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (!item.appeared);

        if (item.nextType == ItemsTypes.NONE)
            yield break;

        (item.currentType, item.nextType) = (item.nextType, ItemsTypes.NONE);
        item.Look.Show(item.currentType, item.COLOR);
    }
}
