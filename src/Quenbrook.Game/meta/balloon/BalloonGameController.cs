namespace Quenbrook;

/// <summary>The balloon mini-game.</summary>
internal sealed class BalloonGameController
{
    /// <summary>The seconds of game time that count towards the next balloon.</summary>
    public static float CurrentTime { get => State.Seconds; set => State.Seconds = value; }

    private static Waiting State => GameHost.Current.Own<Waiting>();

    private sealed class Waiting
    {
        public float Seconds { get; set; }
    }
}
