namespace Quenbrook;

/// <summary>The layers inside a layered special item, and which hits take them off.</summary>
internal sealed class SpecialItemPrefab(SpecialItemType type) : LayeredElement($"SpecialItem_{type}")
{
    private readonly HitGuard guard = new();
    private SpriteRenderer? goSpecialCollect;

    public SpecialItemType type { get; } = type;
    public int prefabIndx { get; private set; }

    /// <summary>What bursts from a layer as it goes.</summary>
    public required sqDestroyEffectLayerData layerEffect { get; init; }

    public bool collectOnReveal { get; init; }
    public bool collectRotate { get; init; }

    /// <summary>The layer that is seen, or that was seen last.</summary>
    public SpriteRenderer currSpriteRenderer => goSpecialCollect ?? layers[^1].Picture;

    protected override bool LastHitTakesTwo => collectOnReveal;

    /// <summary>Makes one from its template, with layers 0 to <paramref name="startAtLayer"/>.</summary>
    public static SpecialItemPrefab Create(int prefabIndx, int startAtLayer, int startAtClr)
    {
        var special = SpecialItemTemplates.All[prefabIndx]();
        special.prefabIndx = prefabIndx;
        special.StartAt(startAtLayer);
        special.InitColorChanger(startAtClr);
        return special;
    }

    public TargetType GetSpecialTargetType() => TargetType.SI_SINGLESTAGE + (int)type;

    /// <summary>What flies to the goal: null while layers remain, and for a hidden kind that turned out empty.</summary>
    public SpriteRenderer? GetSpecialCollectedGO() =>
        type is SpecialItemType.MultiStageHidden or SpecialItemType.MultiStageHiddenPwup
        && goSpecialCollect?.Name.Contains(ElementLayer.Collectable, StringComparison.Ordinal) != true
            ? null
            : goSpecialCollect;

    public bool HadAHitInCurrentFall() => guard.IsShut;

    public void ClearLastHitMoveID() => guard.Open();

    /// <summary>One hit. True when it took the last layer, so that the item leaves the board.</summary>
    public bool ProcessSpecialItemHit(out bool bTookHit, bool byPowerup, int matchClr)
    {
        var layer = HadAHitInCurrentFall() ? -1 : LayerTakenBy(byPowerup, matchClr);
        bTookHit = layer >= 0;
        if (!bTookHit)
            return false;
        guard.Shut();
        var color = GetLayerColor(layers.Count - 1);
        if (collectOnReveal && layers.Count == 2)
        {
            layerEffect.Play(color, WorldPosition);
            RemoveLayer(layer);
            layer = 0;
        }

        if (layers.Count == 1)
            OnLastLayer();
        if (!FliesToGoal())
            layerEffect.Play(color, WorldPosition);
        RemoveLayer(layer);
        if (layers.Count > 0)
            BoardEffects.Reveal(currSpriteRenderer);
        return layers.Count == 0;
    }

    private int LayerTakenBy(bool byPowerup, int matchClr) => type switch
    {
        _ when byPowerup => layers.Count - 1,
        SpecialItemType.SingleStage or SpecialItemType.MultiStage or SpecialItemType.MultiStageHidden => layers.Count - 1,
        >= SpecialItemType.SingleStageColored => GetLayerIndxWithColor(matchClr),
        _ => -1,
    };

    private void OnLastLayer()
    {
        goSpecialCollect = layers[0].Picture;
        var configs = LevelView.inst.LC.specialItemConfigs;
        if (configs.ContainsKey(type, prefabIndx))
            configs[type][prefabIndx].totalOnGrid--;
    }

    private bool FliesToGoal() =>
        !bUseNoEffect
        && GetSpecialCollectedGO() is not null
        && LevelView.inst.LC.targets.Exists(goal => goal.type == GetSpecialTargetType() && goal.left > 0);
}
