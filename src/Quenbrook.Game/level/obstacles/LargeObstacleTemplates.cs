/*
 * Builds the prefabs of the large obstacles, which LargeObstacleManager picks by index from All
 * and calls once per obstacle. Each builder sets the rules in the constructor, lets Dress add the
 * tray, hit clip and final burst, then adds layers from the bottom up. Stage kinds also get pips
 * that show their progress. The order of AddLayer calls matters to play, since LargeObstacle
 * treats the last layer as the top and, for stage kinds, the first as the prize.
 */
using static Quenbrook.LargeObstacleType;

namespace Quenbrook;

/// <summary>The nine large obstacles. A template's index is its type; level texts rely on both.</summary>
internal static class LargeObstacleTemplates
{
    /// <summary>
    /// The badge and pips use twice this depth, -0.002, which keeps them apart from the layers at
    /// -0.001.
    /// </summary>
    private const float LayerDepth = -0.001f;

    /// <summary>
    /// Holds builders rather than finished prefabs, because play removes layers and each obstacle
    /// needs its own.
    /// </summary>
    public static IReadOnlyList<Func<LargeObstaclePrefab>> All =>
        [Nest, Boat, Lanterns, Strongbox, Pinata, JamShelf, Molehill, PostBag, Chest];

    private static LargeObstaclePrefab Nest()
    {
        // Each duckling is a layer, so a full nest is worth four units of its goal. Hits take the
        // last seat first, which is the bottom right one.
        var nest = Dress(new(MultiLayer, 2, 2) { bShowAllLayers = true }, "nest", Sounds.chirp, DestroyEffects.Straw);
        (float X, float Y)[] seats = [(-0.32f, -0.36f), (0.32f, -0.36f), (-0.32f, 0.24f), (0.32f, 0.24f)];
        foreach (var (x, y) in seats)
            nest.AddLayer(Piece("duckling", 0.8f, x, y));
        return nest;
    }

    private static LargeObstaclePrefab Boat()
    {
        // No tray is given, as the stage pictures show the whole boat. The first picture, boat-0,
        // is the one collected.
        var boat = Dress(new(MultiStage, 2, 3) { collectEndScale = 0.3f }, null, Sounds.splash, DestroyEffects.Droplets);
        return WithStages(boat, "boat-0", "boat-1", "boat-2", "boat-3");
    }

    private static LargeObstaclePrefab Lanterns()
    {
        // The three lanterns start with the red picture, and the colour changer swaps in others by
        // the path below. That path includes art/, which names given to BoardArt.Picture leave
        // out.
        var stand = new LargeObstaclePrefab(ColorChanging, 2, 2)
        {
            bShowAllLayers = true,
            sprColorChanger = color => $"art/obstacles/lantern-{BoardArt.ColorName(color)}",
        };
        Dress(stand, "lantern-stand", Sounds.softHit, DestroyEffects.Splinters);
        (float X, float Y)[] hooks = [(0, 0.38f), (-0.42f, -0.3f), (0.42f, -0.3f)];
        foreach (var (x, y) in hooks)
            stand.AddLayer(Piece("lantern-red", 0.9f, x, y));
        return stand;
    }

    private static LargeObstaclePrefab Strongbox()
    {
        // Because hitByPowerupOnly is set, TakesMatch refuses every match here.
        var box = new LargeObstaclePrefab(MultiLayerPwrup, 2, 2) { bShowAllLayers = true, hitByPowerupOnly = true };
        Dress(box, "strongbox", Sounds.metalHit, DestroyEffects.Rubble);
        box.AddLayer(Piece("gold-bar", 0.78f, -0.34f, 0.36f));
        box.AddLayer(Piece("gold-bar", 0.78f, 0.34f, 0.36f));
        // Added last and placed higher than the other two, this bar is the top layer and goes
        // first.
        box.AddLayer(Piece("gold-bar", 0.78f, 0, -0.1f));
        // The badge hangs on the body and is no layer, so it takes no hit and stays until the body
        // fades.
        box.Body.Add(BoardArt.Picture("board/blast-badge", 2 * LayerDepth, 1.3f)).Position = BoardArt.Cells(-0.74f, -0.74f);
        return box;
    }

    private static LargeObstaclePrefab Pinata()
    {
        // One hit counts per cascade step, so the five pictures need four separate steps, the last
        // of which also releases the sweets.
        var pinata = new LargeObstaclePrefab(MultiStagePinata, 2, 2) { maxHitsPerMove = 1, bUseNoEffect = true };
        Dress(pinata, null, Sounds.softHit, DestroyEffects.Confetti);
        return WithStages(pinata, "sweets", "pinata-1", "pinata-2", "pinata-3", "pinata-4");
    }

    private static LargeObstaclePrefab JamShelf()
    {
        var shelf =
            Dress(new(MultiLayerColored, 2, 2) { bShowAllLayers = true }, "jam-shelf", Sounds.glassHit, DestroyEffects.Splinters);
        // The remainder picks the column and the whole-number quotient the row: colour 3 lands at
        // x = 0.8 - 0.4 = 0.4 and y = 0.9 - 0.42 = 0.48. Colours 4 and 5 have no jar, so their
        // matches do not count.
        for (var color = 0; color < 4; color++)
            shelf.AddLayer(
                Piece($"jar-{BoardArt.ColorName(color)}", 0.82f, color % 2 * 0.8f - 0.4f, color / 2 * 0.9f - 0.42f), color);
        return shelf;
    }

    private static LargeObstaclePrefab Molehill()
    {
        var hill = Dress(new(MultiStageHidden, 1, 1), null, Sounds.softHit, DestroyEffects.Earth);
        // Six pictures make five hits, as the fifth takes the last two layers.
        WithStages(hill, [.. Enumerable.Range(0, 6).Select(hits => $"molehill-{hits}")]);
        // The mole must carry this name and sit on layer 0, since LargeObstacle looks it up there
        // to collect it or to leave the hill empty.
        hill.layers[0].Picture.Add(new SpriteRenderer("art/obstacles/mole") { Name = ElementLayer.Collectable });
        return hill;
    }

    private static LargeObstaclePrefab PostBag()
    {
        var bag = new LargeObstaclePrefab(MultiLayerColored_v2, 2, 2) { bShowAllLayers = true, bOrderedCollection = true };
        Dress(bag, "post-bag", Sounds.softHit, DestroyEffects.Confetti);

        // Each letter lies in front of the one that comes after it.
        for (var color = 0; color < 4; color++)
        {
            // Each letter sits 0.22 of a cell lower than the one before, from -0.36 for colour 0
            // to 0.3 for colour 3.
            var letter = Piece($"letter-{BoardArt.ColorName(color)}", 1.2f, 0, color * 0.22f - 0.36f);
            letter.Rotation = color % 2 == 0 ? 5 : -5;
            bag.AddLayer(letter, color);
        }

        return bag;
    }

    private static LargeObstaclePrefab Chest()
    {
        var chest = new LargeObstaclePrefab(MultiStageColored, 2, 2) { bOrderedCollection = true };
        Dress(chest, "chest", Sounds.lockOpen, DestroyEffects.Splinters);
        // The crown has to be added first to be the prize. The padlocks follow with colours 1 to
        // 3, so a padlock's index equals its colour, and the last padlock to go takes the crown
        // with it.
        chest.AddLayer(Piece("crown"));
        for (var color = 1; color < 4; color++)
            chest.AddLayer(Piece($"padlock-{BoardArt.ColorName(color)}", 1.05f, 0, 0.15f), color);
        // WithStages passes no colours, so the layers are added by hand and only the pips are
        // shared.
        return WithPips(chest);
    }

    /// <summary>Gives an obstacle the picture that its layers lie on, its answer to a hit, and its last burst.</summary>
    private static LargeObstaclePrefab Dress(
        LargeObstaclePrefab obstacle, string? tray, AudioClip hit, sqDestroyEffectLayerData burst)
    {
        // Stage obstacles whose pictures show the whole object pass null here.
        if (tray is not null)
            obstacle.Body.Add(BoardArt.Picture($"obstacles/{tray}"));
        // ProcessSquaresHit plays this once per batch that takes a layer, so several hits together
        // make one jolt and one sound.
        obstacle.collectMoveAnim =
            obstacle.cAnim.Add(BoardEffects.Jolt("hit", obstacle.Body).At(0, () => SoundBase.PlayOneShot(hit, 1)));
        obstacle.trayVFX = burst.With(Sounds.obstacleCleared);
        return obstacle;
    }

    private static LargeObstaclePrefab WithStages(LargeObstaclePrefab obstacle, params string[] pictures)
    {
        // The names run from the prize to the outermost picture, which is the first to be hit.
        foreach (var name in pictures)
            obstacle.AddLayer(Piece(name));
        return WithPips(obstacle);
    }

    private static LargeObstaclePrefab WithPips(LargeObstaclePrefab obstacle)
    {
        obstacle.Pips = obstacle.Body.Add(new HitPips(name => BoardArt.Picture(name, 2 * LayerDepth)));
        // Sits just inside the lower edge: 0.38 cells below the middle for one row, 0.88 for two
        // and 1.38 for three.
        obstacle.Pips.Position = BoardArt.Cells(0, obstacle.rowSpan / 2f - 0.12f);
        return obstacle;
    }

    /// <summary>A layer's picture, so many cells to the right of and below the obstacle's middle.</summary>
    private static SpriteRenderer Piece(string name, float scale = 1, float x = 0, float y = 0) =>
        BoardArt.Picture($"obstacles/{name}", LayerDepth, scale).Placed(BoardArt.Cells(x, y));
}
