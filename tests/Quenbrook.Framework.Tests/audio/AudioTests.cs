/*
 * Checks sound from the text of a score to the mixed output. A synthesiser either renders a score
 * whole or prepares it to be rendered as it plays, and the tests measure the samples themselves:
 * cycles counted for pitch, neighbouring samples for a smooth seam, and peaks for loudness. Voices
 * are mixed through one mixer, whose reads advance the sound, so the order of the measurements
 * matters there.
 */
namespace Quenbrook.Framework.Tests;

public sealed class AudioTests : IDisposable
{
    private const string Instruments = "tone:\n sine release=0.01\nring:\n sine decay=3";

    private readonly Synthesiser synthesiser = new(Instruments);
    private readonly Mixer mixer = new();
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The glide from 200 to 400 moves by equal ratios, so one second of it holds 200 / ln 2 = 289
    /// cycles and not 300. In the last case a beat is half a second: the start at beat 2 is 1 s,
    /// the two-beat phrase played twice takes 2 s, and 500 Hz fills the second from 3 to 4.
    /// </summary>
    [Theory]
    [InlineData("tone A4", 0, 440)]
    [InlineData("tone C#5", 0, 554)]
    [InlineData("tone shift=-12 Bb4", 0, 233)]
    [InlineData("tone 200>400", 0, 289)]
    [InlineData("score tempo=120\n$p = 300 -\ntone at=2 $p*2 500:2", 3, 500)]
    public void A_note_sounds_at_its_pitch_and_time(string score, int second, int hertz)
    {
        var left = Left(synthesiser.Render(score)).Skip(second * Waveform.SampleRate).Take(Waveform.SampleRate).ToArray();

        // A wave rises through zero once in each cycle, so the count over one second is its
        // frequency in hertz.
        var cycles = left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.InRange(cycles, hertz - 2, hertz + 2);
    }

    [Theory]
    [InlineData("// empty", "no notes")]
    [InlineData("tone A4\nkazoo A4", "line 2: 'kazoo' is not an instrument")]
    [InlineData("tone H4", "'H4' is not a pitch")]
    [InlineData("tone A4:0", "has no length")]
    [InlineData("tone volume=2 A4", "'volume=2' is not one of the settings")]
    [InlineData("tone $chorus", "$chorus is not defined")]
    [InlineData("score bar=3\ntone A4 A4 | A4", "inside a bar")]
    [InlineData("score loop=1\ntone A4 A4", "after the end of the loop")]
    public void A_faulty_score_says_what_is_wrong(string score, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => synthesiser.Render(score)).Message);

    [Fact]
    public void What_rings_past_the_end_of_a_loop_carries_on_at_its_start()
    {
        // The ring starts 0.1 s before the seam and has made 10.25 cycles by then, so the sine is
        // near its crest: loud enough to prove it still sounds, and so flat that neighbouring
        // samples hardly differ.
        var left = Left(synthesiser.Render("score loop=1\nring at=0.9 102.5"));

        Assert.Equal(Waveform.SampleRate, left.Length);
        Assert.True(Math.Abs(left[^1]) > 1000);
        Assert.InRange(left[0] - left[^1], -100, 100);
    }

    /// <summary>
    /// In the first two, a ring three times as long as the loop wraps more than once. The long loops are measured as they are
    /// first played through, and the last is measured a second time, since its level has not settled when the ring stops.
    /// The plays are read in stretches of odd lengths.
    /// </summary>
    [Theory]
    [InlineData("score loop=1 reverb=0.4\nring at=0.9 102.5\ntone at=0.3 A4:0.4")]
    [InlineData("score tempo=120 loop=7\nring 300 - 400:2\ntone at=5 C5 C5")]
    [InlineData("score loop=12 reverb=0.3\nring A4 C5 E5 A4*9\ntone at=2 E5:9")]
    [InlineData("score loop=12\ntone at=11.5 A4")]
    public void A_loop_played_as_it_is_rendered_sounds_the_same_as_the_whole_one(string score)
    {
        var whole = synthesiser.Render(score).Samples.ToArray();
        var streamed = synthesiser.Prepare(score);
        // Prepare must not hand back a finished waveform here, or the comparison below would set
        // whole rendering against itself.
        Assert.IsNotType<Waveform>(streamed);

        var looping = streamed.Open(loops: true);
        var played = new List<short>();
        // The request runs 2, 8, 26, 80 and so on, at most 7000. It stays even, so each read asks
        // for whole stereo frames while its ends fall at shifting places in the loop.
        for (var most = 2; played.Count < 3 * whole.Length; most = most * 3 % 7000 + 2)
            played.AddRange(looping.Next(most));
        Assert.Equal(Enumerable.Repeat(whole, 3).SelectMany(loop => loop), played.Take(3 * whole.Length));

        var once = streamed.Open(loops: false);
        var heard = 0;
        while (!once.Finished)
            heard += once.Next(5000).Length;
        Assert.Equal(whole.Length, heard);
    }

    [Fact]
    public void Piled_up_sounds_are_limited_and_a_stopped_loop_fades_out()
    {
        var loud = Task.FromResult<Sound>(synthesiser.Render("score loop=1 loudness=-6\ntone 441"));
        var source = new AudioSource(AudioSystem.Of(rig.Host));
        var voices = Enumerable.Range(0, 8).Select(_ => new Voice(source, loud, 1, loops: true)).ToList();
        voices.ForEach(mixer.Add);

        Assert.InRange(PeakOfNext(1.5f), 0.9f, 1);
        Assert.InRange(PeakOfNext(0.1f), 0.9f, 1);
        voices.ForEach(voice => voice.Stop());
        // The first 0.03 s after the stop is still loud, so the voices are not cut off, and the
        // 0.1 s after it is wholly silent, so the fade has ended within that first stretch.
        Assert.True(PeakOfNext(0.03f) > 0.5f);
        Assert.Equal(0, PeakOfNext(0.1f));
    }

    /// <summary>A loop is not ready until a worker has rendered its first stretch, so without care it would be heard fading out.</summary>
    [Theory]
    [InlineData("score loop=12 reverb=0.3\nring A4 C5 E5 A4*9\ntone at=2 E5:9", true)]
    [InlineData("tone A4", false)]
    public void A_play_stopped_before_it_is_heard_ends_without_a_sound(string score, bool loops)
    {
        var sound = Task.FromResult(synthesiser.Prepare(score));
        var voice = new Voice(new AudioSource(AudioSystem.Of(rig.Host)), sound, 1, loops);
        voice.Stop();

        var output = new float[4096];
        // False tells that the voice is over, and the untouched zeros show that it mixed nothing
        // in before ending.
        Assert.False(voice.AddTo(output));
        Assert.All(output, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_sound_without_a_recipe_is_an_error()
    {
        new AudioSource(AudioSystem.Of(rig.Host)).PlayOneShot(AudioClip.Effect("nothing"));

        Assert.Equal(["Missing sound \"sounds/nothing\"."], rig.Errors);
        rig.Errors.Clear();
    }

    /// <summary>
    /// Samples alternate left and right, so the even places are the left channel.
    /// </summary>
    private static short[] Left(Waveform waveform) => [.. waveform.Samples.ToArray().Where((_, index) => index % 2 == 0)];

    /// <summary>
    /// Reads the next stretch from the mixer and gives its greatest absolute sample over both
    /// channels. Each call goes on where the last one ended.
    /// </summary>
    private float PeakOfNext(float seconds)
    {
        var output = new float[(int)(seconds * Waveform.SampleRate) * Waveform.Channels];
        mixer.Read(output);
        return output.Max(MathF.Abs);
    }
}
