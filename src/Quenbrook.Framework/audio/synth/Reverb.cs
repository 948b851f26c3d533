namespace Quenbrook.Framework;

/// <summary>A small soft room: parallel damped echoes, smeared by all-pass filters.</summary>
internal sealed class Reverb
{
    /// <summary>How long the room rings on.</summary>
    public const float TailSeconds = 1.4f;

    private const float Feedback = 0.82f;
    private const float Damping = 0.4f;
    private const float Diffusion = 0.5f;

    // Keeps the dying echoes out of the denormal range, where arithmetic is many times slower.
    private const float NoiseFloor = 1e-12f;

    // Primes, so that the echoes never line up into a pitch.
    private static ReadOnlySpan<int> EchoDelays => [1087, 1193, 1301, 1427, 1531, 1637];

    private static ReadOnlySpan<int> SmearDelays => [557, 337, 211];

    private readonly Line[] echoes = new Line[EchoDelays.Length];
    private readonly Line[] smears = new Line[SmearDelays.Length];
    private readonly float amount;

    /// <param name="amount">How much of the room is heard.</param>
    /// <param name="detune">Samples added to every delay. Giving each side another makes the room wide.</param>
    public Reverb(float amount, int detune)
    {
        this.amount = amount;
        for (var i = 0; i < echoes.Length; i++)
            echoes[i] = new Line(EchoDelays[i] + detune);
        for (var i = 0; i < smears.Length; i++)
            smears[i] = new Line(SmearDelays[i] + detune);
    }

    /// <summary>Puts a channel in the room. A channel handed over in stretches, in order, sounds as if it came whole.</summary>
    public void Apply(Span<float> channel)
    {
        // Each echo and each smear is a filter that runs forward, so all of them go sample by sample in one pass.
        for (var i = 0; i < channel.Length; i++)
        {
            var input = channel[i];
            var room = 0f;
            foreach (var echo in echoes)
                room += echo.Echo(input);
            foreach (var smear in smears)
                room = smear.Smear(room);
            channel[i] = input + room * amount / EchoDelays.Length * 2;
        }
    }

    /// <summary>A delay line, round which its samples go.</summary>
    private sealed class Line(int length)
    {
        private readonly float[] samples = new float[length];
        private int slot;
        private float damped;

        /// <summary>The echo that comes back now, and the input sent round with the damped echo fed back.</summary>
        public float Echo(float input)
        {
            var back = samples[slot];
            damped = back * (1 - Damping) + damped * Damping;
            samples[slot] = input + damped * Feedback + NoiseFloor;
            Advance();
            return back;
        }

        /// <summary>An all-pass step, which blurs the echoes into one another without colouring them.</summary>
        public float Smear(float room)
        {
            var delayed = samples[slot];
            samples[slot] = room + delayed * Diffusion;
            var output = delayed - samples[slot] * Diffusion;
            Advance();
            return output;
        }

        private void Advance() => slot = slot + 1 == samples.Length ? 0 : slot + 1;
    }
}
