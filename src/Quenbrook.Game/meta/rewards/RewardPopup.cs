/*
 * Gives the reward popups their opening, their closing and the flight of the rewards. OnOpen runs
 * InitData and reports back at once, with no opening animation to wait for. Fly launches the items
 * one after another, and each landing raises a shared counter that Fly waits on. A derived popup
 * then closes through CloseWhenOnTop.
 */
namespace Quenbrook;

/// <summary>A popup that counts as open at once, flies rewards to where they belong, and then vanishes.</summary>
internal abstract class RewardPopup : BasePopup
{
    private const float WaitTimeBetweenItems = 0.1f;

    /// <summary>
    /// Counts landings over the popup's whole life and is not reset, so Fly is good for one run: a
    /// second would count the landings of the first.
    /// </summary>
    private int rewardCollectionDone;

    protected static UserData Player => LocalDataManager.Instance.UserData;

    public sealed override void OnOpen(Action cb, object?[]? data)
    {
        // Set before InitData runs, with null turned into an empty array.
        additionalData = data ?? [];
        Host.Guard(InitData);
        OnSettingParent();
        cb();
    }

    public sealed override void OnClose(Action cb)
    {
        closeInitiated = true;
        Node.Destroy();
        cb();
    }

    protected sealed override ClipPlayer? BuildAnimator() => null;

    /// <summary>Sends each item on its way, and ends when all have landed.</summary>
    protected IEnumerator<Wait> Fly(IReadOnlyList<RewardItem> items)
    {
        foreach (var item in items)
        {
            Launch(item);
            item.FadeTo(0, 0.25f);
            yield return Wait.Seconds(WaitTimeBetweenItems);
        }
        // An empty list ends at once, since 0 >= 0.
        yield return Wait.Until(() => rewardCollectionDone >= items.Count);
    }

    protected static void FlyGems(Widget source, int count, Action landed) =>
        TopHudManager.Instance.PlayCoinsAnimation(source, false, landed, count, PopupManager.Instance.Node);

    // Closing takes the top popup, so one that was forced open over this one has to go first.
    protected void CloseWhenOnTop(bool playSound) =>
        After(Wait.Until(() => PopupManager.Instance.TopPopup() == this), () => ClosePopup(playSound));

    protected virtual void OnInfiniteLivesLanded() => LivesManager.Current?.AddInfinityLives();

    private void RewardCollected() => rewardCollectionDone++;

    /// <summary>
    /// Every case has to pass RewardCollected on as its landing call. A kind without a case, or one
    /// that drops the call, would leave Fly waiting forever and the popup open.
    /// </summary>
    private void Launch(RewardItem item)
    {
        switch (item.Line.Kind)
        {
            case RewardKind.Coins:
                FlyGems(item, item.Line.Amount, RewardCollected);
                break;
            case RewardKind.Boosters:
                FlyIcon(item, HomeScreen.Instance.ItemCollectionObj.WorldPosition, RewardCollected);
                break;
            case RewardKind.Supplies:
                FlyIcon(item, Viewport.Main.Rect.Centre, RewardCollected);
                break;
            case RewardKind.InfiniteLives:
                // The combined delegate runs in order: the landing is counted first, then the
                // lives are handled, by the override if there is one.
                FlyIcon(item, TopHudManager.Instance.LivesPanel.WorldPosition, (Action)RewardCollected + OnInfiniteLivesLanded);
                break;
        }
    }

    private void FlyIcon(RewardItem item, Vector2 target, Action landed) => StartRoutine(
        TopHudManager.Instance.GenericCollectItem(item.Icon, landed, Node, item.Icon.WorldPosition, target, 1));
}
