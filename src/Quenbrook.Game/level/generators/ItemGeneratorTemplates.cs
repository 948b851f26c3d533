/*
 * Builds the generators that a level can place, each as a fresh ItemGeneratorPrefab with its
 * pictures, gift and clips. The list positions of the stage clips are the stage numbers, so the
 * order of the Add calls sets the order of hits. Clips act through callbacks: at the peak one
 * changes the picture or dispenses, and at the end one reports to the prefab, which then restarts,
 * waits or destructs. Pictures hang on the prefab's Body, so jolts and scaling move them together.
 */
using static Quenbrook.ItemGeneratorType;

namespace Quenbrook;

/// <summary>The five generators, by the index that level texts use. A template's type is its index plus one.</summary>
internal static class ItemGeneratorTemplates
{
    private const float GiftDepth = -0.001f;
    private const float MarkDepth = -0.002f;

    /// <summary>The moment of a stage clip at which the generator gives, or changes its picture.</summary>
    private const float Peak = 0.12f;

    /// <summary>
    /// The entries are factories, so that two generators of one kind share no nodes, clips or
    /// counters. A new entry belongs at the end, since inserting one earlier would shift the
    /// indexes in level texts.
    /// </summary>
    public static IReadOnlyList<Func<ItemGeneratorPrefab>> All => [AppleBarrel, Hen, Hive, Clam, Mill];

    /// <summary>
    /// Gives an apple on each accepted hit, without limit, and destructs once the apple goal needs
    /// no more.
    /// </summary>
    private static ItemGeneratorPrefab AppleBarrel()
    {
        var barrel = new ItemGeneratorPrefab(ItemGen_01, 1, 1);
        var look = Look(barrel, "apple-barrel");
        // The collectable type stays at its default, DCItem_01, which makes the target DC_01.
        barrel.itemsGenerated.Add(new(ItemsTypes.DIRECT_COLLECT, Gift(barrel, "generators/apple", 0.56f, 0, -0.2f)));
        barrel.stageAnims.Add(Stage(barrel, "give", look, "apple-barrel", Sounds.woodHit, () => barrel.CollectCollectable(0)));
        return Destructible(barrel, DestroyEffects.Splinters);
    }

    /// <summary>
    /// Two hits wake it and the third lays an egg. It has no destruct clip, so it stays on the
    /// board after the egg goal is met and refuses further hits at stage 0.
    /// </summary>
    private static ItemGeneratorPrefab Hen()
    {
        var hen = WithPips(new(ItemGen_02, 2, 2));
        var look = Look(hen, "hen-0");
        var egg = Gift(hen, "generators/egg", 0.6f, 0.55f, 0.52f);
        hen.itemsGenerated.Add(new(ItemsTypes.DIRECT_COLLECT, egg) { itemDCType = DirectCollectItemType.DCItem_02 });
        hen.stageAnims.Add(Stage(hen, "wake", look, "hen-0", Sounds.chirp, () => look.Sprite = Art("hen-1")));
        hen.stageAnims.Add(Stage(hen, "flap", look, "hen-1", Sounds.chirp, () => look.Sprite = Art("hen-2")));
        var lay = Stage(hen, "lay", look, "hen-2", Sounds.generatorSpawn, () => hen.CollectCollectable(0));
        hen.stageAnims.Add(lay);
        // ProcessHits picks the dispense clip by current stage, so there must be one entry for
        // each of the three stages. A special at stage 0 plays this clip and jumps the count to 3,
        // so the hen restarts when the clip ends.
        hen.stageAnimsDispense.AddRange(lay, lay, lay);
        return hen;
    }

    /// <summary>
    /// Every second stage places a honey pot on the board. From stage 0 its capacity of 2 lasts
    /// four hits: stir, give, stir, give. Then nothing remains and it destructs, but only after the
    /// last pot has been placed.
    /// </summary>
    private static ItemGeneratorPrefab Hive()
    {
        var hive = WithPips(new(ItemGen_03, 1, 1) { Capacity = 2, replaceAtRowOrder = [0, 1, 2, 3], replaceAtRowRamdom = true });
        var look = Look(hive, "hive-0");
        var pot = Gift(hive, "pieces/ingredient-honey-pot", 0.46f, 0.26f, 0.2f);
        hive.itemsGenerated.Add(new(ItemsTypes.INGREDIENT, pot) { prefabItemTrail = BoardEffects.Trail });
        hive.stageAnims.Add(Stage(hive, "stir", look, "hive-0", Sounds.buzz, () => look.Sprite = Art("hive-1")));
        hive.stageAnims.Add(Stage(hive, "give", look, "hive-1", Sounds.generatorSpawn, () => hive.PlaceOnBoard(0)));
        return Destructible(hive, DestroyEffects.Straw);
    }

    /// <summary>Opens and shuts in turn, and gives its pearl only while it is open.</summary>
    private static ItemGeneratorPrefab Clam()
    {
        var clam = new ItemGeneratorPrefab(ItemGen_04, 1, 1)
        {
            stagesNoTrasitionOnHit = [0],
            autoTransiOnlyIfNotHit = true,
        };
        var look = Look(clam, "clam-shut");
        var pearl = Gift(clam, "generators/pearl", 0.46f, 0, 0.08f);
        clam.itemsGenerated.Add(new(ItemsTypes.DIRECT_COLLECT, pearl) { itemDCType = DirectCollectItemType.DCItem_03 });
        // Hits at stage 0 are refused, so this clip is only sampled for the shut look. It must
        // still be here to keep the giving clip at index 1.
        clam.stageAnims.Add(Pose("shut", false, false).AtEnd(clam.OnStageAnimCompleted));
        // The fade key at time 0 makes the pearl opaque, so a clam that starts open shows it when
        // this clip is sampled.
        clam.stageAnims.Add(
            Stage(clam, "give", look, "clam-open", Sounds.splash, () => clam.CollectCollectable(0)).Fade(pearl, (0, 1)));
        // These clips do not call OnStageAnimCompleted, because an automatic transition leaves the
        // state at StandBy and sets the new stage as soon as the clip starts.
        clam.autoTransitions.AddRange(new(0, 1, Pose("open", false, true)), new(1, 0, Pose("close", true, false)));
        return clam;

        // Shows the old pose from time 0 and the new one from the peak, at 0.12.
        Clip Pose(string name, bool wasOpen, bool isOpen) =>
            BoardEffects.Jolt(name, clam.Body).Switch<bool>(Show, (0, wasOpen), (Peak, isOpen));

        void Show(bool open) => (look.Sprite, pearl.Alpha) = (Art(open ? "clam-open" : "clam-shut"), open ? 1 : 0);
    }

    /// <summary>
    /// Only powerup hits work it, and each accepted one places a flour sack on the board. It has no
    /// capacity limit and no destruct clip, so it stays and refuses hits once the flour goal is
    /// met.
    /// </summary>
    private static ItemGeneratorPrefab Mill()
    {
        var mill = new ItemGeneratorPrefab(ItemGen_05, 2, 2)
        {
            hitByPowerupOnly = true,
            replaceAtRowOrder = [.. Enumerable.Range(0, 12)],
        };
        var look = Look(mill, "mill");
        var sails = mill.Body.Add(BoardArt.Picture("generators/mill-sails", GiftDepth).Placed(BoardArt.Cells(0, -0.25f)));
        mill.Body.Add(BoardArt.Picture("board/blast-badge", MarkDepth, 1.3f)).Position = BoardArt.Cells(-0.74f, -0.74f);
        mill.itemsGenerated.Add(new(ItemsTypes.SPECIAL, Gift(mill, "specials/flour-sack", 0.62f, 0.6f, 0.6f))
        {
            itemClr = SpecialItemTemplates.FlourSack,
            itemSpecialPrefabIndx = SpecialItemTemplates.FlourSack,
            prefabItemTrail = BoardEffects.Trail,
        });
        var grind = Stage(mill, "grind", look, "mill", Sounds.generatorSpawn, () => mill.PlaceOnBoard(0));
        // The sails make a half turn over the whole clip. The key at time 0 puts them back upright
        // whenever the stage is sampled or played again.
        mill.stageAnims.Add(grind.Rotate(sails, (0, 0), (grind.Length, -180, Ease.OutQuad)));
        return mill;
    }

    private static Sprite Art(string name) => $"art/generators/{name}";

    private static SpriteRenderer Look(ItemGeneratorPrefab generator, string name) =>
        generator.Body.Add(BoardArt.Picture($"generators/{name}"));

    private static SpriteRenderer Gift(ItemGeneratorPrefab generator, string name, float scale, float x, float y) =>
        generator.Body.Add(BoardArt.Picture(name, GiftDepth, scale).Placed(BoardArt.Cells(x, y)));

    private static ItemGeneratorPrefab WithPips(ItemGeneratorPrefab generator)
    {
        generator.Pips = generator.Body.Add(new HitPips(name => BoardArt.Picture(name, MarkDepth)));
        // The offset is in cells from the body's centre: 0.88 for a generator two rows high, 0.38
        // for one row.
        generator.Pips.Position = BoardArt.Cells(0, generator.rowSpan / 2f - 0.12f);
        return generator;
    }

    /// <summary>A jolt that starts from one picture, does something at its peak, and hands the generator back.</summary>
    private static Clip Stage(
        ItemGeneratorPrefab generator, string name, SpriteRenderer look, string from, AudioClip sound, Action peak) =>
        BoardEffects.Jolt(name, generator.Body)
            .Switch<bool>(early => look.Sprite = early ? Art(from) : look.Sprite, (0, true), (Peak / 2, false))
            .At(0, () => SoundBase.PlayOneShot(sound, 1))
            .At(Peak, peak)
            .AtEnd(generator.OnStageAnimCompleted);

    private static ItemGeneratorPrefab Destructible(ItemGeneratorPrefab generator, sqDestroyEffectLayerData burst)
    {
        // Having this clip is what makes a generator destructible. The body swells to 1.18 at
        // 0.15, when the burst plays, and shrinks to nothing by 0.4. The end callback is
        // essential: without it the state stays at Destroying and the board counts as busy for
        // good.
        generator.destructAnim = new Clip("destruct", 0.4f)
            .Scale(generator.Body, (0, 1), (0.15f, 1.18f), (0.4f, 0, Ease.InQuad))
            .At(0.15f, () => burst.With(Sounds.obstacleCleared).Play(0, generator.Body.WorldPosition))
            .AtEnd(generator.OnDestructComplete);
        return generator;
    }
}
