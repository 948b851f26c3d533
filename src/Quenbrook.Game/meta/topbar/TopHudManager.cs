/*
 * Fills the top bar's texts from the lives manager and the player's profile, and animates rewards
 * on their way in. On start it subscribes to both sources, and it lets go of them when destroyed.
 * A gem flight counts the label up to a total that the profile already holds, so the gain must be
 * booked before the flight starts. The bar can also be lent to another layer, and BringCountsBack
 * returns it to the parent it was first taken from.
 */
namespace Quenbrook;

/// <summary>Keeps the top bar's counts true, and flies rewards to where they belong.</summary>
internal sealed class TopHudManager(TopBarView view) : Behaviour
{
    private const float FlightSeconds = 1;
    private const float FlightSpacing = 0.1f;
    private const float FlightBend = 8;

    private Node? restingPlace;

    public static TopHudManager Instance => GameHost.Current.Get<TopHudManager>();

    public static TopHudManager? Current => GameHost.Current.Find<TopHudManager>();

    public TopBarCounter LivesPanel => view.Lives;

    public TopBarCounter GemsPanel => view.Gems;

    private static UserData Player => LocalDataManager.Instance.UserData;

    /// <summary>
    /// How many icons fly for an amount: 3 gives 3, 50 gives 5, 51 gives 8 and 501 gives 10. Zero
    /// or less launches none, as the loops that use it then don't run.
    /// </summary>
    public static int GetNumberOfAnimatedIteration(int value) => value switch { < 5 => value, <= 50 => 5, <= 500 => 8, _ => 10 };

    public void UpdateLivesUI()
    {
        var lives = LivesManager.Instance;
        var infinite = lives.InfiniteTimeLeft.Length > 0;
        view.Infinity.Active = infinite;
        view.LivesCount.Text = infinite ? "" : Util.ToString(lives.LivesCount);
        // With no timer running and lives not full, the label keeps the text it had.
        if (infinite || lives.LivesTimeLeft.Length > 0)
            view.Lives.Label.Text = infinite ? lives.InfiniteTimeLeft : lives.LivesTimeLeft;
        else if (lives.IsLivesFull)
            view.Lives.Label.Text = LanguageManager.Text("strFull");
    }

    public void UpdateGems() => UpdateGems(Player.CoinsCount);

    public void UpdateGems(int count) => view.Gems.Label.Text = Util.FormatUI("{0:N0}", count);

    /// <summary>Flies gems from a panel into the counter, for a gain that is in the profile already.</summary>
    public void PlayCoinsAnimation(Node coinPackPanel, bool randomCoinGen, Action? cb, int value, Node? parent = null) =>
        StartRoutine(FlyGems(coinPackPanel.WorldPosition, cb, value, parent ?? GemsPanel));

    /// <summary>Flies copies of a picture along a curve; the caller runs it.</summary>
    public IEnumerator<Wait> GenericCollectItem(Image obj, Action? cb, Node parent, Vector2 startPos, Vector2 endpos, int itemCount)
    {
        var path = Util.GetBezierPath(startPos, endpos, FlightBend);
        Tween? last = null;
        for (var i = 0; i < itemCount; i++)
        {
            last = Launch(new Image(obj.Sprite) { Size = obj.Rect.Size }, parent, path, i, Sounds.cardsCollected);
        }

        // Each icon starts later than the one before and all fly equally long, so waiting for the
        // last covers the rest. With no items there is nothing to wait for and the callback runs
        // at once.
        if (last is not null)
            yield return Wait.For(last);
        cb?.Invoke();
    }

    /// <summary>Moves the lives and gems to the front of another layer, where they take no taps.</summary>
    public void BringCountsFront(Node layer)
    {
        // Only the first call records the parent. A second call before BringCountsBack would
        // otherwise store the borrowed layer as the place to return to.
        restingPlace ??= view.Parent;
        view.SetParent(layer);
        view.SiblingIndex = int.MaxValue;
        view.ShowCountsOnly(true);
    }

    public void BringCountsBack()
    {
        if (restingPlace is null)
            return;

        view.SetParent(restingPlace);
        view.ShowCountsOnly(false);
        restingPlace = null;
    }

    public void DeactiveButtons() => SetInteractable(false);

    public void ActiveButtons() => SetInteractable(true);

    public void OnAddLivesButton() => MainUI.Current?.OnAddLivesBtn();

    public void OnAddGemsButton() => MainUI.Current?.OnAddCoinsBtn();

    public void OnSettingsClick()
    {
        SoundBase.PlayOneShot(Sounds.popupOpen);
        PopupManager.Instance.OpenPopup(eGamePopups.MAIN_SETTINGS);
    }

    protected override void OnCreate()
    {
        // Has to come before registering, while Current still finds the earlier manager and not
        // this one.
        Current?.Node.Destroy();
        RegisterAs<TopHudManager>();
        view.Lives.Clicked += OnAddLivesButton;
        view.Gems.Clicked += OnAddGemsButton;
        view.Settings.Clicked += OnSettingsClick;
    }

    protected override void OnStart()
    {
        LivesManager.Init();
        // Held in locals so that the handlers are removed from the same objects they were added
        // to, even if the static properties return others by then.
        var (lives, player) = (LivesManager.Instance, Player);
        UpdateLivesUI();
        UpdateGems();
        lives.LivesUIUpdate += UpdateLivesUI;
        player.MainUIUpdateCallback += UpdateGems;
        Destroyed += () =>
        {
            lives.LivesUIUpdate -= UpdateLivesUI;
            player.MainUIUpdateCallback -= UpdateGems;
        };
    }

    private static Tween Launch(Image icon, Node parent, Vector2[] path, int place, AudioClip landing)
    {
        // Stays invisible while it waits its turn; the first step of the animation sets the alpha
        // to 1. Icon 3 waits 0.3 seconds and lands at 1.3.
        parent.Add(icon.Floating()).Alpha = 0;
        return icon.Animate(FlightSeconds, t => (icon.Alpha, icon.WorldPosition) = (1, Curves.Bezier(path, t)), Ease.InOutQuad)
            .Delay(place * FlightSpacing)
            .OnComplete(() =>
            {
                SoundBase.PlayOneShot(landing);
                icon.Destroy();
            });
    }

    private IEnumerator<Wait> FlyGems(Vector2 source, Action? cb, int value, Node parent)
    {
        // Counts from the total before the gain. With 1057 gems in the profile and a value of 57,
        // it starts from 1000 and sends 8 icons.
        var (icons, shown) = (GetNumberOfAnimatedIteration(value), Player.CoinsCount - value);
        var path = Util.GetBezierPath(source, GemsPanel.Icon.WorldPosition, FlightBend);
        Tween? last = null;
        for (var i = 0; i < icons; i++)
        {
            last = Launch(Kit.Icon("art/pieces/icon-gem", 110), parent, path, i, Sounds.gemCollected).InRealTime().OnComplete(() =>
            {
                // Whole-number division drops the remainder: 57 over 8 icons adds 7 at each
                // landing and reaches 1056 of 1057. The update after the last landing shows the
                // exact total.
                UpdateGems(shown += value / icons);
                GemsPanel.PlayGoldPanelAnimation();
            });
        }

        if (last is not null)
            yield return Wait.For(last);
        UpdateGems();
        cb?.Invoke();
    }

    private void SetInteractable(bool on) => view.Lives.Interactable = view.Gems.Interactable = view.Settings.Interactable = on;
}
