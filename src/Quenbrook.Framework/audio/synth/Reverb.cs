namespace Quenbrook.Framework;

/// <summary>A small soft room: parallel damped echoes, smeared by all-pass filters.</summary>
internal static class Reverb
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

    /// <param name="detune">Samples added to every delay. Giving each side another makes the room wide.</param>
    public static void Apply(float[] channel, float amount, int detune)
    {
        var room = new float[channel.Length];
        foreach (var delay in EchoDelays)
            AddEcho(channel, room, new float[delay + detune]);
        foreach (var delay in SmearDelays)
            Smear(room, new float[delay + detune]);
        for (var i = 0; i < channel.Length; i++)
            channel[i] += room[i] * amount / EchoDelays.Length * 2;
    }

    private static void AddEcho(float[] input, float[] room, float[] line)
    {
        var damped = 0f;
        for (int i = 0, slot = 0; i < input.Length; i++, slot = slot + 1 == line.Length ? 0 : slot + 1)
        {
            room[i] += line[slot];
            damped = line[slot] * (1 - Damping) + damped * Damping;
            line[slot] = input[i] + damped * Feedback + NoiseFloor;
        }
    }

    private static void Smear(float[] room, float[] line)
    {
        for (int i = 0, slot = 0; i < room.Length; i++, slot = slot + 1 == line.Length ? 0 : slot + 1)
        {
            var delayed = line[slot];
            line[slot] = room[i] + delayed * Diffusion;
            room[i] = delayed - line[slot] * Diffusion;
        }
    }
}
