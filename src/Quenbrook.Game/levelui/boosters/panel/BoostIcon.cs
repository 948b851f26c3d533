/*
 * Turns taps on a BoostButton into changes of the level's booster state. A tap goes through
 * ActivateBoost, which puts back the selected booster or passes to Choose, and Choose selects,
 * ticks or opens the shop. In-game boosters are held in LevelBoosters.ActivatedBoost, pre-level
 * ones in PreLevel together with the local tick. Stock is not spent here; the player's
 * BoosterCountUpdate event brings the shown count up to date.
 */
namespace Quenbrook;

/// <summary>What a booster's button does: it selects the booster or puts it back, or offers more when there is none.</summary>
internal sealed class BoostIcon(BoostButton button) : Behaviour
{
    /// <summary>Lets the popup that sold the boosters get out of the way.</summary>
    private const float AddedDelay = 0.3f;

    /// <summary>
    /// Set only for pre-level boosters; the selected in-game one is known from ActivatedBoost.
    /// </summary>
    private bool check;

    public BoostType type => button.Kind;

    public BoostButton Button => button;

    private static UserData Player => LocalDataManager.Instance.UserData;

    private static LevelManager Level => LevelManager.Instance;

    private static LevelBoosters Boosters => Level.Boosters;

    public int BoostCount() => Player.BoosterQuantity(type);

    /// <summary>Tops the stock up to that of a new player, so that a lesson can ask for the booster.</summary>
    public void SetToInitCount()
    {
        // Only ever raises the count, so a larger stock stays as it is. A type without an entry
        // gets none.
        if (Player.BoostersOwned.FirstOrDefault(entry => entry.BoosterType == type) is { } stock)
            stock.Count = Math.Max(stock.Count, UserData.DEF_INGAME_BOOSTERS);
        ShowCount();
    }

    /// <summary>
    /// Reads the button itself, so it is also true after the panel's
    /// SetBoosterButtonsInteractable(false), which leaves the indicator visible.
    /// </summary>
    public bool IsLocked() => !button.Interactable;

    public void LockBoost() => button.Interactable = button.Indicator.Active = false;

    public void UnLockBoost() => button.Interactable = button.Indicator.Active = true;

    /// <summary>Takes the tick off a pre-level booster.</summary>
    public void InitBoost() => SetCheck(false);

    public void ActivateBoost()
    {
        if (Level.DragBlocked)
            return;

        if (Boosters.ActivatedBoost == type)
        {
            // Goes through UnCheckBoost because setting ActivatedBoost to None during play would
            // spend the booster.
            SoundBase.PlayOneShot(Sounds.boostDeactivate);
            Boosters.UnCheckBoost();
        }
        else if (!IsLocked() && !check && Level.GameStatus is GameState.Playing or GameState.PlayScreen)
        {
            Choose();
        }
    }

    protected override void OnCreate()
    {
        button.Clicked += ActivateBoost;
        // Held in a local so that the handler is removed from the same object it was added to,
        // even if the property returns another by then.
        var player = Player;
        player.BoosterCountUpdate += UpdateCount;
        Destroyed += () => player.BoosterCountUpdate -= UpdateCount;
        ShowCount();
    }

    private void Choose()
    {
        if (Boosters.PreLevel.IsPreBoostActive(type))
        {
            Boosters.PreLevel.DeactivatePreBoost(type);
            return;
        }
        // Comes before the stock check, so a booster that the tutorial forbids can't open the shop
        // either.
        if (!TutorialGates.FTUEAllowsBooster(type))
            return;

        if (BoostCount() < 1)
        {
            OpenBoostShop();
            return;
        }

        SoundBase.PlayOneShot(Sounds.boostActivate);
        if (LevelManager.IsInGameBoostType(type))
        {
            // Selecting costs nothing: a stock of 3 stays 3 until the booster is used on the
            // board. The setter also locks the other buttons and marks this one.
            Boosters.ActivatedBoost = type;
            APFtueManager.Instance.OnBoostButtonActivated();
        }
        else
        {
            Boosters.PreLevel.ActivatePreBoost(type);
            SetCheck(true);
        }
    }

    private void OpenBoostShop()
    {
        ButtonFace.PlayClick();
        PopupManager.Instance.OpenPopup(eGamePopups.BOOST_BUY_POPUP, [type, null, null, null], forceOpen: true);
    }

    private void UpdateCount(BoostType booster, bool addedBoosters)
    {
        // For new stock of this type the old number stays until the top of the jump, 0.3 + 0.18 =
        // 0.48 seconds later. Other changes redraw at once.
        if (addedBoosters && booster == type && IsLive)
            After(AddedDelay, () => button.ShowAdded(ShowCount));
        else
            ShowCount();
    }

    private void SetCheck(bool chosen)
    {
        check = chosen;
        ShowCount();
    }

    private void ShowCount() => button.ShowCount(BoostCount(), check);
}
