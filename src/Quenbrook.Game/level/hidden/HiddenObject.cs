namespace Quenbrook;

/// <summary>A picture under the block layers of a rectangle of squares, which is found when the last of them has gone.</summary>
internal sealed class HiddenObject(int col, int row, HiddenObjectPrefab prefab)
{
    private List<Square> squares = [];
    private SpriteRenderer? bed, picture;

    public enum eState
    {
        Hidden,
        Revealed,
    }

    public eState state { get; private set; }

    public void CreateGameObject()
    {
        squares = new Footprint(col, row, prefab.colSpan, prefab.rowSpan).SquaresOn(LevelView.inst);

        // The patch of sand shows how far it reaches, which the items on top of the picture would hide.
        bed = squares[0].Add(new SpriteRenderer("art/board/sand")
        {
            Name = nameof(HiddenObject),
            Position = Footprint.CentreOf(prefab.colSpan, prefab.rowSpan),
            Size = BoardArt.Cells(prefab.colSpan, -prefab.rowSpan),
            Depth = BoardArt.ElementDepth,
        });
        picture = squares[0].Add(BoardArt.Picture(prefab.Art, BoardArt.ElementDepth).Placed(bed.Position));
    }

    public bool SpansSquare(Square square) => state == eState.Hidden && squares.Contains(square);

    /// <summary>Sends it to its goal, or off the board, if nothing covers it any more.</summary>
    public bool CheckIfRevealed()
    {
        if (state != eState.Hidden || picture is null || squares.Exists(square => square.block.Count > 0))
            return false;
        state = eState.Revealed;
        var level = LevelManager.Instance;
        bed?.FadeTo(0, 0.4f).OnComplete(() => bed.Destroy());
        SoundBase.PlayOneShot(Sounds.hiddenFound, 1);
        DestroyEffects.Sparkles.Play(0, picture.WorldPosition);
        level.PopupScore(level.Tuning.scoreForHiddenObject, picture.WorldPosition, -1);
        if (level.Collector.CheckCollectedHiddenObjectTarget(picture))
            picture.Destroy();
        else
            BoardEffects.KnockAway(picture);
        return true;
    }
}
