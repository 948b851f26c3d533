namespace Quenbrook;

/// <summary>Moves the board as a whole: it slides in when the level starts, and shakes when specials go off.</summary>
/// <remarks>It sits on the board's parent, which is what shakes, so that a shake never disturbs the slide.</remarks>
internal sealed class GameFieldAnim(Node board, LevelStateMachine state, LevelTuning tuning) : Behaviour
{
    private const float ShakeSeconds = 0.4f;

    /// <summary>How far each special, or pair of specials, throws the board.</summary>
    private static readonly (string Key, float Strength)[] animGridShake =
    [
        ("FIRECRACKER", 0.05f), ("EXPLOSIVE", 0.12f), ("TNT", 0.2f), ("RAINBOW", 0.08f),
        ("VERTICAL_STRIPPED", 0.05f), ("HORIZONTAL_STRIPPED", 0.05f),
    ];

    private readonly ClipPlayer animGrid = new();
    private readonly ClipPlayer slide = board.Add(new ClipPlayer());
    private Playback? entrance;

    public static GameFieldAnim inst => GameHost.Current.Get<GameFieldAnim>();

    public bool IsGameFieldAnimationFinished() => entrance is { IsDone: true };

    /// <summary>Brings the board in from the right, a little too far and then back, to where it stands now.</summary>
    public void AnimateField()
    {
        var x = board.Position.X;
        var appear = new Clip("appear", Math.Max(0.8f, tuning.fieldAnimEventTime_End))
            .MoveX(board, (0, x + 15), (0.7f, x - 0.2f, Ease.OutCubic), (0.8f, x, Ease.InOutQuad))
            .At(tuning.fieldAnimEventTime_Swish, SwishSound)
            .At(tuning.fieldAnimEventTime_End, EndAnimGamField);
        entrance = slide.Play(appear);
    }

    public void ShakeGrid(ItemsTypes t) => TryShake($"{t}");

    public void ShakeGrid(ItemsTypes t1, ItemsTypes t2)
    {
        if (!TryShake($"{t1}-{t2}"))
            TryShake($"{t2}-{t1}");
    }

    protected override void OnCreate()
    {
        RegisterAs<GameFieldAnim>();
        Node.Add(animGrid);
        foreach (var (key, strength) in animGridShake)
        {
            animGrid.Add(Shake(key, strength));
            foreach (var partner in animGridShake.Where(partner => string.CompareOrdinal(key, partner.Key) <= 0))
                animGrid.Add(Shake($"{key}-{partner.Key}", 0.06f + 0.7f * (strength + partner.Strength)));
        }
    }

    private static void SwishSound() => SoundBase.PlayOneShot(Sounds.swish[1]);

    private Clip Shake(string key, float strength) => new Clip(key, ShakeSeconds).Track(
        t => Node.Position = strength * (1 - t) * (1 - t) * new Vector2(MathF.Sin(t * 26), MathF.Sin(t * 33)),
        (0, 0), (ShakeSeconds, 1));

    /// <summary>The plane hands the board to the player itself, once it has left.</summary>
    private void EndAnimGamField()
    {
        if (state.GameStatus != GameState.NPCPlaneAnim)
            state.gameStatus = GameState.Playing;
    }

    private bool TryShake(string key)
    {
        if (animGrid.Has(key))
            animGrid.Play(key);
        return animGrid.Has(key);
    }
}
