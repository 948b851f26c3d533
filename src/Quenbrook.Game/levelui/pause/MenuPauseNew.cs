namespace Quenbrook;

/// <summary>Freezes the level, and offers the music and sound switches, help, and the way out.</summary>
internal sealed class MenuPauseNew(PauseView view) : IngameBasePopup(view)
{
    public const string PanelName = "MenuPause";
    private const string ExitQuestion = "strLeaveLevelQuestion";

    private bool openPowerRushWarning;

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>Resumes the level.</summary>
    public void OnPauseClick()
    {
        if (Level.GameStatus != GameState.Pause || view.Frozen)
            return;
        Level.gameStatus = GameState.Playing;
        HidePopup(OnCloseAnimOver);
    }

    public void OnMusicClick() => AnimationManager.MusicOff(view.MusicOff);

    public void OnSoundClick() => AnimationManager.SoundOff(view.SoundOff);

    public static void OnHelp() => PopupManager.Instance.OpenPopup(eGamePopups.HELP_POPUP, forceOpen: true);

    public void OnExitClick() => OneButtonImagePopup.AskIfSure(ExitQuestion, "art/icons/broken-heart", Exit);

    protected override void OnCreate()
    {
        view.Resume.Clicked += OnPauseClick;
        view.Close!.Clicked += OnPauseClick;
        view.Music.Clicked += OnMusicClick;
        view.Sound.Clicked += OnSoundClick;
        view.Help.Clicked += OnHelp;
        view.Exit.Clicked += OnExitClick;
    }

    protected override void OnEnable()
    {
        AnimationManager.ShowOffMarks(view.MusicOff, view.SoundOff);
        base.OnEnable();
    }

    protected override void OnFinished()
    {
        // A cascade may have ended the level or begun a reshuffle meanwhile, and then there would be no pause to resume from.
        if (Level.GameStatus == GameState.Playing)
            Level.gameStatus = GameState.Pause;
        else
            OnPopupClose();
    }

    protected override void OnUpdate()
    {
        if (!Host.Input.BackPressed || PopupManager.Instance.IsPopupOpenedOrOpening())
            return;
        // The release of this press would open the menu again.
        Host.Input.ConsumeBack();
        OnPauseClick();
    }

    private void Exit()
    {
        if (PowerRushEventManager.Current?.EventData is not null && MetaIngameDataBridge.PowerRushTierBeforeLevel > 0)
        {
            openPowerRushWarning = true;
            OnPauseClick();
            return;
        }
        view.Frozen = true;
        Time.Scale = 1;
        Level.Result.LevelSkipEvent();
    }

    private void OnCloseAnimOver()
    {
        if (openPowerRushWarning)
            PopupManager.Instance.OpenPopup(eGamePopups.POWERRUSH_WARNING);
        openPowerRushWarning = false;
    }
}
