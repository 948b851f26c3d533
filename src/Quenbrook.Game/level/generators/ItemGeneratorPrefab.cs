namespace Quenbrook;

/// <summary>
/// The looks and stage machine of one generator. Every stage and dispense clip must end with <see cref="OnStageAnimCompleted"/>,
/// and the destruct clip with <see cref="OnDestructComplete"/>: the cascade waits for them.
/// </summary>
internal sealed class ItemGeneratorPrefab : Node
{
    private const int Unlimited = -1;

    private readonly ClipPlayer cAnim;
    private readonly Dispenser dispenser;
    private int nItemsRemainingCollection = Unlimited;

    public ItemGeneratorPrefab(ItemGeneratorType type, int colSpan, int rowSpan) : base($"ItemGenerator_{type}")
    {
        (squareType, this.colSpan, this.rowSpan) =
            (SquareTypes.ItemGen_01 + (type - ItemGeneratorType.ItemGen_01), colSpan, rowSpan);
        Body = Add(new Node("Body") { Position = Footprint.CentreOf(colSpan, rowSpan) });
        cAnim = Add(new ClipPlayer());
        dispenser = Add(new Dispenser(this));
    }

    public enum State
    {
        StandBy,
        ProcessingHit,
        Destroying,
        Destroyed,
    }

    public SquareTypes squareType { get; }
    public int colSpan { get; }
    public int rowSpan { get; }
    public Node Body { get; }
    public HitPips? Pips { get; set; }
    public List<GeneratedItem> itemsGenerated { get; } = [];

    /// <summary>The clip that a hit plays at each stage. Its first frame is how that stage looks.</summary>
    public List<Clip> stageAnims { get; } = [];

    /// <summary>For each stage, the clip with which a special makes it dispense at once; empty if specials cannot.</summary>
    public List<Clip> stageAnimsDispense { get; } = [];

    public List<AutoTransitionData> autoTransitions { get; } = [];
    public Clip? destructAnim { get; set; }
    public bool autoTransiOnlyIfNotHit { get; init; }
    public IReadOnlyList<int> stagesNoTrasitionOnHit { get; init; } = [];
    public bool hitByPowerupOnly { get; init; }

    /// <summary>How many things it has to give; 0 for no end.</summary>
    public int Capacity { init => nItemsRemainingCollection = value > 0 ? value : Unlimited; }

    /// <summary>The rows in which a placed item looks for a plain one to replace.</summary>
    public IReadOnlyList<int> replaceAtRowOrder { get; init; } = [];

    public bool replaceAtRowRamdom { get; init; }
    public bool bUseNoEffect { get; init; }
    public float collectEndScale { get; init; } = 0.9f;
    public float refillDelay { get; init; } = 0.1f;

    /// <summary>The stage clips played so far in this cycle.</summary>
    public int currStage
    {
        get;
        private set
        {
            field = value;
            Pips?.Show(stageAnims.Count - value);
        }
    }

    public State state { get; private set; }
    public bool placeOnBoardInProgress => dispenser.IsPlacing;

    private bool destructible => destructAnim is not null;
    private bool bDispenseOnPwup => stageAnimsDispense.Count > 0;
    private bool IsGoing => state is State.Destroying or State.Destroyed;

    /// <param name="startAtStage">The hits that its first cycle needs beyond one.</param>
    public void InitAtStage(int startAtStage)
    {
        currStage = stageAnims.Count - 1 - startAtStage;
        SampleAnim(stageAnims[currStage]);
    }

    public bool AllStagesCompleted() => currStage >= stageAnims.Count;

    public bool AllTargetsReached() => itemsGenerated.TrueForAll(entry => entry.bTargetReached);

    /// <summary>A batch of hits moves it on by one stage, however many squares it hit. False when it refuses.</summary>
    public bool ProcessHits(int nHitsPowerup)
    {
        var atOnce = nHitsPowerup > 0 && bDispenseOnPwup;
        var spent = AllStagesCompleted() || nItemsRemainingCollection == 0 || (AllTargetsReached() && currStage == 0);
        if (IsGoing || spent || (state == State.ProcessingHit && !atOnce) || stagesNoTrasitionOnHit.Contains(currStage))
            return false;
        var clip = (atOnce ? stageAnimsDispense : stageAnims)[currStage];
        (currStage, state) = (atOnce ? stageAnims.Count : currStage + 1, State.ProcessingHit);
        PlayAnim(clip);
        return true;
    }

    public void OnStageAnimCompleted()
    {
        state = State.StandBy;
        if (!AllStagesCompleted())
            return;
        if (!AllTargetsReached() && nItemsRemainingCollection != 0)
            Restart();
        else if (destructible)
            StartDestruct();
    }

    public void Restart()
    {
        if (IsGoing)
            return;
        (currStage, state) = (0, State.StandBy);
        SampleAnim(stageAnims[0]);
        itemsGenerated.ForEach(entry => BoardEffects.Reveal(entry.goCollectable));
    }

    public void DoAutoTransition()
    {
        if (state != State.StandBy || autoTransitions.Find(entry => entry.fromStage == currStage) is not { } transition)
            return;
        PlayAnim(transition.clip);
        currStage = transition.toStage;
    }

    public void CollectCollectable(int i)
    {
        dispenser.SendToGoal(itemsGenerated[i]);
        UseOne();
    }

    public void PlaceOnBoard(int i)
    {
        dispenser.PlaceOnBoard(itemsGenerated[i]);
        UseOne();
    }

    public void UpdateTargetReachedFlags(TargetData goal)
    {
        foreach (var entry in itemsGenerated.Where(entry => entry.targetType == goal.type))
            entry.bTargetReached |= goal.left <= 0;
    }

    public void DestructIfTargetReached()
    {
        if (destructible && !IsGoing && AllTargetsReached())
            StartDestruct();
    }

    public void StartDestruct() => After(Wait.Until(() => state != State.ProcessingHit && !placeOnBoardInProgress), Destruct);

    public void OnDestructComplete() => state = State.Destroyed;

    private void Destruct()
    {
        if (IsGoing)
            return;
        state = State.Destroying;
        PlayAnim(destructAnim!);
    }

    private void UseOne()
    {
        if (nItemsRemainingCollection > 0)
            nItemsRemainingCollection--;
    }

    private void PlayAnim(Clip clip)
    {
        if (!cAnim.Has(clip.Name))
            cAnim.Add(clip);
        cAnim.Play(clip.Name);
    }

    private void SampleAnim(Clip clip)
    {
        cAnim.Stop();
        clip.Sample(0);
    }
}
