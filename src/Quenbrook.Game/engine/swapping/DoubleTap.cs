/*
 * Holds the first pressed item and its time, and runs the callback if the same item is pressed
 * again before DoubleTapPeriod ends; Update drops a press that has expired.
 */
namespace Quenbrook;

/// <summary>Notices two quick presses on one item. It counts real time.</summary>
internal sealed class DoubleTap(Action<Item> doubleTappedCallback)
{
    private Item? lastItem;
    private float timeStarted;

    private bool HasExpired => Time.RealElapsed - timeStarted >= LevelManager.Instance.Tuning.DoubleTapPeriod;

    public void OnMouseDown(Item? item)
    {
        // A press on a different item, or on none, only clears the pair, so the next press starts
        // a new one.
        if (lastItem is null)
            (lastItem, timeStarted) = (item, Time.RealElapsed);
        else if (item != lastItem)
            Reset();
        else if (!HasExpired)
            doubleTappedCallback(item);
    }

    public void Update()
    {
        if (lastItem is not null && HasExpired)
            Reset();
    }

    public void Reset() => lastItem = null;
}
