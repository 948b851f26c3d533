namespace Quenbrook;

/// <summary>Opens a scene's popups by id, one at a time unless forced, and answers the back key.</summary>
internal sealed class PopupManager(IReadOnlyList<PopupRow> popupList) : Behaviour
{
    /// <summary>The sorting order of the popups' canvas.</summary>
    public const int CanvasOrder = 100;

    private readonly Stack<BasePopup> popupStack = new();
    private readonly Queue<PopupQueueData> queuedPopups = new();
    private readonly Dictionary<eGamePopups, BasePopup> cachedPopups = [];
    private bool popupOpenInProgress;

    public static PopupManager Instance => GameHost.Current.Get<PopupManager>();

    public static PopupManager? Current => GameHost.Current.Find<PopupManager>();

    /// <summary>The tutorial's layer, which takes the popups that must show above it.</summary>
    public Node? FtueParent { get; set; }

    /// <summary>Asked first when the back key goes down with no popup open; true means that the scene has dealt with it.</summary>
    public Func<bool>? SceneTakesBack { get; set; }

    /// <summary>Says whether a tutorial step that is not forced is running.</summary>
    public Func<bool>? IsOptionalTutorialRunning { get; set; }

    /// <summary>Gives a scene its popup canvas and manager.</summary>
    public static PopupManager AddTo(Node scene, params IReadOnlyList<PopupRow> popupList) =>
        scene.Add(new Canvas(CanvasOrder) { Name = "Canvas" }).Add(new PopupManager(popupList));

    public BasePopup? TopPopup() => popupStack.TryPeek(out var top) ? top : null;

    public bool IsPopupOpened(eGamePopups popup) =>
        popupStack.Any(open => open.Popup == popup) || queuedPopups.Any(request => request.Popup == popup);

    public bool IsPopupOpenedOrOpening() => popupStack.Count > 0 || popupOpenInProgress;

    public bool IsPopupQueued() => queuedPopups.Count > 0;

    public void OpenPopup(eGamePopups popup, object?[]? additionalData = null, bool onTopFtue = false, bool forceOpen = false)
    {
        // A popup that this scene lacks would never close, and so would hold up everything queued behind it.
        if (popupList.FirstOrDefault(row => row.Id == popup) is not { } row)
            return;

        if (IsPopupOpenedOrOpening() && !forceOpen)
        {
            queuedPopups.Enqueue(new PopupQueueData(popup, additionalData, onTopFtue));
        }
        else if (cachedPopups.TryGetValue(popup, out var cached))
        {
            cached.Node.SiblingIndex = int.MaxValue;
            cached.Node.Active = true;
            cached.OnOpen(() => Push(cached), additionalData);
        }
        else
        {
            var created = BasePopup.Create(row);
            popupOpenInProgress = true;
            (onTopFtue && FtueParent is { Active: true } ? FtueParent : Node).Add(created.Node);
            created.OnOpen(() => Push(created), additionalData);
        }
    }

    /// <summary>Closes the top popup, and then offers the head of the queue its turn.</summary>
    public void PopFromStack()
    {
        if (!popupStack.TryPop(out var top))
            return;

        top.OnClose(() =>
        {
            if (queuedPopups.TryDequeue(out var next))
                OpenPopup(next.Popup, next.AdditionalData, next.OnTopFtue);
        });
    }

    public void CachePopup(eGamePopups popup, BasePopup popupObj) => cachedPopups.TryAdd(popup, popupObj);

    protected override void OnCreate()
    {
        Current?.Node.Destroy();
        RegisterAs<PopupManager>();
    }

    protected override void OnUpdate()
    {
        if (!Host.Input.BackPressed || popupOpenInProgress || ChoosePlayerProgressionPopup.Instance.IsShowing)
            return;

        if (TopPopup() is not { } top)
        {
            if (SceneTakesBack?.Invoke() != true)
                OpenPopup(eGamePopups.QUIT_CONFIRMATION, onTopFtue: true);
        }
        else if (IsTutorialActive() && top.Popup != eGamePopups.QUIT_CONFIRMATION)
        {
            OpenPopup(eGamePopups.QUIT_CONFIRMATION, onTopFtue: true, forceOpen: true);
        }
        else if (top.CloseOnBack)
        {
            Host.Input.ConsumeBack();
            top.ClosePopup(playSound: true);
        }
    }

    public bool IsTutorialActive() => LocalDataManager.Current is { SkipFtue: false } local
        && (local.UserData.IsFtueRunning() || IsOptionalTutorialRunning?.Invoke() == true);

    private void Push(BasePopup popup)
    {
        // A popup forced over this one may have finished opening first. The one in front must be the one that a close takes.
        if (TopPopup()?.Node is { } top && top.Parent == popup.Node.Parent && top.SiblingIndex > popup.Node.SiblingIndex)
            popup.Node.SiblingIndex = top.SiblingIndex;
        popupStack.Push(popup);
        Host.Guard(popup.OnPopupOpenComplete);
        popupOpenInProgress = false;
    }
}
