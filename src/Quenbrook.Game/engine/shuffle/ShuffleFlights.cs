/*
 * Fly gives each old item a target square of its own, starts a Hop routine for it on the effects
 * layer and waits for them all. The new items already sit in their final squares; only copies
 * move, and Hop hides the item at the target until its copy has landed. Targets are handed out in
 * list order, so earlier squares choose first.
 */
namespace Quenbrook;

/// <summary>
/// Makes a fresh deal look like a shuffle: a copy of each old item hops to a nearby square, for choice one whose new item has
/// its colour, and the new item shows when the copy lands.
/// </summary>
internal sealed class ShuffleFlights(LevelView board, LevelTuning tuning, LevelEffects effects)
{
    /// <summary>This many of the first offsets are near enough to be taken for their colour alone.</summary>
    private const int NearOffsets = 21;

    /// <summary>
    /// The first 21 run from the square itself outwards, so the first colour match among them is
    /// also a nearest one. The rest are in no strict order and are compared by distance in Nearest.
    /// </summary>
    private static readonly (int Col, int Row)[] Offsets =
    [
        (0, 0), (-1, 0), (1, 0), (0, -1), (0, 1), (-1, -1), (1, -1), (1, 1), (-1, 1), (-2, 0), (0, -2), (2, 0), (0, 2),
        (-2, -1), (-1, -2), (1, -2), (2, -1), (2, 1), (1, 2), (-1, 2), (-2, 1),
        (-3, 0), (3, 0), (0, -3), (0, 3), (-3, -1), (-2, -2), (-1, -3), (1, -3), (2, -2), (3, -1), (3, 1), (2, 2), (1, 3),
        (-1, 3), (-2, 2), (-3, 1), (-1, -5), (0, -5), (1, -5), (2, -4), (3, -3), (4, -2), (5, -1), (5, 0), (5, 1), (4, 2),
        (3, 3), (2, 4), (-1, 5), (0, 5), (1, 5), (-4, 2), (-3, 3), (-2, 4), (-5, -1), (-5, 0), (-5, 1), (-4, -2), (-3, -3),
        (-2, -4),
    ];

    /// <summary>Sends one copy to each of the squares, and ends when all have landed.</summary>
    public IEnumerator<Wait> Fly(List<Square> squares, List<int> oldColors)
    {
        var free = squares.ToList();
        var flights = new List<Routine>();
        foreach (var (from, color) in squares.Zip(oldColors))
        {
            // One square is used up per copy, so at least one is still free here, and the second
            // call finds it even when no listed offset leads there.
            var to = GetNotTakenNeighbourSquare(from, free, color) ?? Nearest(from, free)!;
            free.Remove(to);
            flights.Add(effects.StartRoutine(Hop(from, to, color)));
        }

        yield return Wait.Until(() => flights.TrueForAll(static flight => flight.IsDone));
    }

    private static Square? Nearest(Square from, IEnumerable<Square> squares) =>
        squares.MinBy(square => Vector2.DistanceSquared(square.Position, from.Position));

    private Square? GetNotTakenNeighbourSquare(Square from, List<Square> free, int matchColor)
    {
        // An item whose own square was dealt its old colour again matches at offset (0, 0) and
        // stays put, if that square is still free.
        return Among(Offsets.Take(NearOffsets)).FirstOrDefault(square => square.item?.COLOR == matchColor)
            ?? Nearest(from, Among(Offsets));

        IEnumerable<Square> Among(IEnumerable<(int Col, int Row)> offsets) =>
            offsets.Select(offset => board.GetSquare(from.col + offset.Col, from.row + offset.Row))
                .OfType<Square>().Where(free.Contains);
    }

    private IEnumerator<Wait> Hop(Square from, Square to, int oldColor)
    {
        var item = to.item!;
        item.Alpha = 0;
        var copy = effects.Add(new ShuffleCopy(oldColor, item.GetCurrSpriteRenderer()?.Sprite));
        copy.WorldPosition = from.WorldPosition;
        var distance = Vector2.Distance(from.Position, to.Position);
        // The time is a power of the distance: with a speed of 4 and a power of 0.5, distances of
        // 4 and 16 take 1 and 2 seconds. Short hops are held to the minimum.
        var seconds = Math.Max(
            MathF.Pow(distance / tuning.noMoreMatchMoveSpeed, tuning.noMoreMatchMoveTimePow), tuning.noMoreMatchMinMoveTime);

        yield return Wait.Seconds(Chance.Value * tuning.noMoreMatchDelayBetwItems);
        // An item that keeps both square and colour skips the jump. One that changes only its
        // colour crouches and cross-fades in place, as its arc has no rise.
        if (from != to || item.COLOR != oldColor)
        {
            copy.JumpOff(tuning.noMoreMatchesJumpMoveDelay);
            yield return Wait.Seconds(tuning.noMoreMatchesJumpMoveDelay);
            SoundBase.PlayOneShot(Sounds.shuffleJump, maxConcurrent: 1);
            copy.CrossFade(seconds);
            var rise = new Vector2(0, from == to ? 0 : tuning.noMoreMatchAnimCurvature);
            Vector2[] arc = [from.WorldPosition, from.WorldPosition + rise, to.WorldPosition + rise, to.WorldPosition];
            copy.MoveAlong(arc, seconds, tuning.noMoreMatchAnimTweenType);
            yield return Wait.Seconds(seconds + tuning.noMoreMatchesJumpLandAnimDelay);
            SoundBase.PlayOneShot(Sounds.shuffleLand, maxConcurrent: 1);
            yield return Wait.For(copy.Land());
        }

        copy.Destroy();
        item.Alpha = 1;
    }
}
