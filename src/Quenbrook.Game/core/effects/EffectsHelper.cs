/*
 * Gives a clip's events something to call: sounds, spawned nodes, further clips, removal and
 * sprite layers. PlayVFX places its node by two independent settings, resolved through Source, and
 * PlayAnimProb draws a name and passes it to PlayAnim, which needs a ClipPlayer on the same node.
 */
namespace Quenbrook;

/// <summary>What an effect's clips can do from their events.</summary>
internal sealed class EffectsHelper(params SpriteRenderer[] spriteRenderers) : Behaviour
{
    public eVFXTransformUse VfxPosUse { get; init; }

    public eVFXTransformUse VfxRotUse { get; init; }

    public Vector2 PosSpecified { get; init; }

    public float RotSpecified { get; init; }

    public void PlaySFX(AudioClip clip) => AnimEventSFX.Play(clip);

    public void PlayVFX(Func<Node>? template)
    {
        if (template?.Invoke() is not { } effect)
            return;

        // With none, or parent on a node without one, the effect lands at the zero position.
        effect.Position = VfxPosUse == eVFXTransformUse.specified ? PosSpecified : Source(VfxPosUse)?.WorldPosition ?? default;
        effect.Rotation = VfxRotUse == eVFXTransformUse.specified ? RotSpecified : WorldRotation(Source(VfxRotUse));
        Host.Scenes.Active.Add(effect);
    }

    public void PlayAnim(string name) => Node.Get<ClipPlayer>()!.Play(name);

    public void PlayAnimProb(AnimProbList anims)
    {
        // The draw spans the sum, so weights need not add up to 1. With weights 1 and 3, a draw of
        // 2.5 exceeds 1, leaves 1.5 and picks the second name.
        var left = Cosmetic.Random.Range(0, anims.Probs.Sum());
        var index = 0;
        // Stopping at the last name keeps a rounding error from running past the list.
        while (index < anims.Names.Count - 1 && left > anims.Probs[index])
            left -= anims.Probs[index++];
        PlayAnim(anims.Names[index]);
    }

    /// <summary>Destroys the whole effect, not just this behaviour.</summary>
    public void Destroy() => Node.Destroy();

    public void DestroyParent() => Node.Parent?.Destroy();

    public void SetSpriteLayer(int spriteIndx, string layer) => spriteRenderers[spriteIndx].SortingLayer = SortingLayers.Named(layer);

    public void SetSprite0Layer(string layer) => SetSpriteLayer(0, layer);

    public void SetSprite1Layer(string layer) => SetSpriteLayer(1, layer);

    public void SetSprite2Layer(string layer) => SetSpriteLayer(2, layer);

    public void SetSprite3Layer(string layer) => SetSpriteLayer(3, layer);

    /// <summary>
    /// Adds up the local rotations to the root: 30 under a parent at 15 gives 45.
    /// </summary>
    private static float WorldRotation(Node? node) => node is null ? 0 : node.Rotation + WorldRotation(node.Parent);

    private Node? Source(eVFXTransformUse use) => use switch
    {
        eVFXTransformUse.self => Node,
        eVFXTransformUse.parent => Node.Parent,
        _ => null,
    };
}
