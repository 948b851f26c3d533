namespace Quenbrook;

/// <summary>A rush of water along a line. A paper boat rides it along a row; a watering can pours it along a column.</summary>
internal sealed class SweepView : SortingGroup
{
    private const float WindUp = 0.4f;
    private const float SecondsPerSquare = 0.075f;
    private const float Pitch = LevelView.squareWidth;
    private const float StreamLength = 8;

    /// <summary>How many squares past the last one the water runs while it fades.</summary>
    private const int Overrun = 3;

    /// <summary>Runs from this node over that many squares, and calls <paramref name="reached"/> at each.</summary>
    public void Sweep(Vector2 heading, int squares, Action<int> reached, Action finished)
    {
        var clip = new Clip("sweep", TimeAt(squares + Overrun));
        var front = AddStream(clip, heading, squares);
        if (heading.Y == 0)
            AddBoat(clip, front, heading);
        else
            AddCan(clip, heading);

        foreach (var step in Enumerable.Range(0, squares))
            clip.At(TimeAt(step + 0.5f), () => reached(step));
        Add(new ClipPlayer()).Play(clip
            .Fade(this, (TimeAt(squares), 1), (clip.Length, 0))
            .At(0, () => SoundBase.PlayOneShot(Sounds.splash, maxConcurrent: 1))
            .At(WindUp, () => SoundBase.PlayOneShot(Sounds.boostSweep, maxConcurrent: 1))
            .AtEnd(finished));
    }

    private static float TimeAt(float squaresCrossed) => WindUp + squaresCrossed * SecondsPerSquare;

    /// <returns>The node that travels with the front of the water.</returns>
    private Node AddStream(Clip clip, Vector2 heading, int squares)
    {
        var stream = new SpriteRenderer("art/boosters/stream")
        {
            Size = new Vector2(StreamLength, 1.15f * Pitch),
            Pivot = Anchors.Right,
            Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)),
        };
        var spray = new ParticleEmitter(BoosterEffects.Spray) { SortingOrder = 2, Active = false };
        var front = Add(new Node { stream, spray });
        clip.Show(spray, (0, false), (WindUp, true)).Track(Pose, (WindUp, 0), (clip.Length, (squares + Overrun) * Pitch));
        return front;

        void Pose(float run)
        {
            front.Position = heading * (run - Pitch / 2);
            stream.Scale = new Vector2(Math.Min(1, run / StreamLength), 1 + 0.08f * MathF.Sin(2 * run));
        }
    }

    private static void AddBoat(Clip clip, Node front, Vector2 heading)
    {
        var boat = front.Add(new SpriteRenderer("art/boosters/clear-row")
        {
            Size = new Vector2(2.1f),
            Pivot = new Vector2(0.5f, 0.3f),
            FlipX = heading.X < 0,
            SortingOrder = 1,
        });
        clip.Scale(boat, (0, 0), (0.25f, 1, Ease.OutBack))
            .MoveX(boat, (0.2f, 0.6f * heading.X), (WindUp, 0, Ease.InOutSine))
            .Track(time => boat.Rotation = heading.X * (8 + 7 * MathF.Sin(16 * time)), (0, 0), (clip.Length, clip.Length));
    }

    private void AddCan(Clip clip, Vector2 heading)
    {
        // It turns about its rose, and hangs over the middle of the screen rather than off its edge.
        var side = WorldPosition.X > Camera.Main.Position.X ? -1 : 1;
        var hand = Add(new Node { Position = -heading * Pitch / 2, Scale = new Vector2(side, -heading.Y) });
        var can = hand.Add(new SpriteRenderer("art/boosters/watering-can") { Pivot = new Vector2(0.1f, 0.66f), SortingOrder = 1 });
        clip.Scale(can, (0, 0), (0.22f, 1, Ease.OutBack))
            .Rotate(can, (0, 10), (0.2f, -8, Ease.OutQuad), (WindUp + 0.05f, 68, Ease.InOutBack), (clip.Length, 80));
    }
}
