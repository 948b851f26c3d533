namespace Quenbrook;

/// <summary>The level map. It starts with the nodes around the player's level, and adds more as an end comes near.</summary>
internal sealed class MapScrollRect : ScrollView
{
    private const int NodesBelow = 25;
    private const int NodesAbove = 50;
    private const int NodesPerAddition = 100;
    private const float AdditionDistance = 2000;
    private const float AdditionPause = 1;

    private readonly MapTrail trail;
    private MapNode? previousMapNode;
    private MapNode? currentMapNode;
    private int topNodeNumber;
    private int bottomNodeNumber;
    private bool addTopNodeOn;
    private bool addBottomNodeOn;
    private bool dynamicNodeAdditionOn;
    private float lastCeiling;
    private float? heldMiddle;
    private float settledScroll = float.NaN;

    public MapScrollRect() : base(new MapTrail())
    {
        trail = (MapTrail)Content;
        trail.CullsChildren = false;
    }

    private static UserData Player => LocalDataManager.Instance.UserData;
    private static int MaxLevels => LoadedGameConfigurations.Instance.MiscellaneousConfigs.MaxLevels;

    /// <summary>Straight after a first win that is still the level just won, until the next one has been unlocked.</summary>
    private static int DisplayedLevel =>
        Player.CurrentMatchThreeLevel - (MetaIngameDataBridge.LevelCompleted && !MetaIngameDataBridge.IsLevelReplay ? 1 : 0);

    public IEnumerator<Wait> CurrentMapNodeSnap()
    {
        yield return Wait.NextFrame;
        Snap();
        yield return Wait.NextFrame;
        dynamicNodeAdditionOn = true;
    }

    /// <summary>Completes the level just won and unlocks the next, once nothing else is asking for the player's eyes.</summary>
    /// <param name="iconIsUpdating">Whether the Power Rush icon is still showing its new tier.</param>
    public IEnumerator<Wait> MapNodeTransition(Func<bool>? iconIsUpdating = null)
    {
        if (currentMapNode is not null)
            MainUI.Instance.FadeLayer.BlocksPointer = true;
        var popups = PopupManager.Instance;
        yield return Wait.While(() =>
            popups.IsPopupOpenedOrOpening() || popups.IsPopupQueued() || iconIsUpdating?.Invoke() == true);
        yield return Wait.While(IsTutorialTalking);
        previousMapNode?.NodeCompleted();
        currentMapNode?.UnlockNode();
    }

    protected override void OnStart()
    {
        GenerateMapNodes();
        Snap();
        StartRoutine(CurrentMapNodeSnap());
    }

    protected override void OnUpdate()
    {
        if (!dynamicNodeAdditionOn)
            return;
        if (!addTopNodeOn && Scroll < AdditionDistance)
            StartRoutine(AddNodesOnTop());
        if (!addBottomNodeOn && Scroll > MaxScroll - AdditionDistance)
            StartRoutine(AddNodeOnBottom());
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();

        // The scroll counts from the top, so new nodes up there would push away what the player is looking at.
        var rise = trail.Ceiling - lastCeiling;
        (Scroll, settledScroll, lastCeiling) = (Scroll + rise, settledScroll + rise, trail.Ceiling);
        trail.Reveal(Scroll, ViewLength);
    }

    /// <summary>
    /// A window that changes its height keeps in its middle what was there when the player or a snap last moved the map. A
    /// window taller than the map has to give up that scroll, but only until it shrinks again.
    /// </summary>
    protected override void ArrangeContent(Rect area)
    {
        if (ViewLength > 0 && Scroll != settledScroll)
            heldMiddle = lastCeiling - Scroll - ViewLength / 2;
        if (ViewLength > 0 && area.Height != ViewLength && heldMiddle is { } middle)
            Scroll = lastCeiling - middle - area.Height / 2;
        base.ArrangeContent(area);
        settledScroll = Scroll;
    }

    // Deactivation ends the routines that would have cleared these.
    protected override void OnEnable() => addTopNodeOn = addBottomNodeOn = false;

    private static bool IsTutorialTalking() =>
        Player.IsFtueRunning() && FtueManager.Current?.CurrentStep?.StepType is eStepType.Narration or eStepType.WaitPopupClose;

    private void Snap()
    {
        LayOutNow();
        StopMovement();
        currentMapNode?.Node.Get<MakeMeVisibleInScroll>()?.SnapMe();
        trail.Reveal(Scroll, ViewLength);
    }

    private void GenerateMapNodes()
    {
        var level = Player.CurrentMatchThreeLevel;
        bottomNodeNumber = Math.Max(Math.Min(level - NodesBelow, MaxLevels), 1);
        topNodeNumber = bottomNodeNumber - 1;
        GrowUpTo(level + NodesAbove);
        lastCeiling = trail.Ceiling;
    }

    private IEnumerator<Wait> AddNodesOnTop()
    {
        addTopNodeOn = true;
        if (topNodeNumber < MaxLevels)
            GrowUpTo(topNodeNumber + NodesPerAddition);
        yield return Wait.Seconds(AdditionPause);
        addTopNodeOn = false;
    }

    private IEnumerator<Wait> AddNodeOnBottom()
    {
        addBottomNodeOn = true;
        var lowest = Math.Max(bottomNodeNumber - NodesPerAddition, 1);
        while (bottomNodeNumber > lowest)
            AddNode(--bottomNodeNumber, onTop: false);
        trail.Span(bottomNodeNumber, topNodeNumber);
        yield return Wait.Seconds(AdditionPause);
        addBottomNodeOn = false;
    }

    private void GrowUpTo(int level)
    {
        while (topNodeNumber < Math.Min(level, MaxLevels))
            AddNode(++topNodeNumber, onTop: true);
        if (topNodeNumber == MaxLevels)
            trail.AddComingSoon(MaxLevels + 1);
        trail.Span(bottomNodeNumber, Math.Max(topNodeNumber, bottomNodeNumber));
    }

    private void AddNode(int level, bool onTop)
    {
        var node = trail.AddNode(level, onTop);
        var text = level <= Player.CurrentMatchThreeLevel + 1 ? LocalDataManager.Instance.GetLevelTextAsset(level) : null;
        node.UpdateUI(level, text, DisplayedLevel);
        if (level == DisplayedLevel)
            previousMapNode = node;
        if (level == Player.CurrentMatchThreeLevel)
            currentMapNode = node;
    }
}
