/*
 * Builds three steps, each with a winner and a vacant frame of which one shows at a time. Show
 * hands the first likenesses to the steps in order of rank and can be called again whenever
 * another board comes into view. The steps register themselves in places as they are built, so
 * that index 0 is the first place.
 */
namespace Quenbrook;

/// <summary>Three tree stumps, for the first three of whichever board shows.</summary>
internal sealed class Podium : Widget
{
    private readonly List<(Widget Winner, LikenessView Picture, Widget Vacant)> places = [];
    private readonly Image rays = Kit.Rays(760).At(Anchors.Centre, 0, 70);

    public Podium()
    {
        Size = new Vector2(720, 430);
        // Built before the others to take places[0], but added after them as the last child.
        var first = Step(1, x: 0, height: 236, pictureSize: 150);
        this.With(rays, Step(2, x: -222, height: 186, pictureSize: 136), Step(3, x: 222, height: 166, pictureSize: 136), first);
        places[0].Winner.Add(Kit.Icon("art/kit/crown", 120).Pinned(Anchors.Top, 0, 26));
        Show([]);
    }

    /// <param name="ranked">Best first. A stump that is left over keeps an empty frame, waiting for someone.</param>
    public void Show(IEnumerable<Likeness> ranked)
    {
        // A board may hold fewer than three rows. With two, index 2 falls outside and the third
        // stump shows its vacant frame.
        var winners = ranked.Take(places.Count).ToList();
        rays.Active = winners.Count > 0;
        foreach (var (index, (winner, picture, vacant)) in places.Index())
        {
            winner.Active = index < winners.Count;
            vacant.Active = !winner.Active;
            if (!winner.Active)
                continue;
            picture.Show(winners[index]);
            // A former entrance may still be running when the board changes, so it is stopped
            // before the next begins.
            winner.StopTweens();
            winner.PopIn(delay: 0.08f * index);
        }
    }

    private static Image Vacant(float side)
    {
        var frame = Kit.Icon("art/kit/avatar-frame", side * 0.86f).With(Kit.Icon("art/kit/glyph-help", side * 0.42f).At(Anchors.Centre, 0, 2));
        frame.Alpha = 0.55f;
        return frame;
    }

    private Widget Step(int rank, float x, float height, float pictureSize)
    {
        var picture = new LikenessView(pictureSize);
        var medal = new RankMark(rank) { Scale = new Vector2(0.8f) }.Pinned(Anchors.BottomRight, -4, 18);
        var winner = new Widget { picture, medal }.At(Anchors.Top, 0, pictureSize - 44).Hidden();
        Widget vacant = Vacant(pictureSize).At(Anchors.Top, 0, pictureSize - 44);
        places.Add((winner, picture, vacant));
        // The image is 200 tall for each rank, and only its offset differs: 36 up for the first,
        // 14 down for the second and 34 down for the third.
        return new Widget { new Image("art/kit/podium-step").Sized(228, 200), vacant, winner }.Sized(228, 200).At(Anchors.Bottom, x, height - 200);
    }
}
