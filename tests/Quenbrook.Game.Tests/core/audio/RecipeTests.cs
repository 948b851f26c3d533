namespace Quenbrook.Tests;

/// <summary>Measures the sounds that ship with the game.</summary>
public sealed class RecipeTests
{
    private readonly ResourceFolder resources = new(Path.Combine(AppContext.BaseDirectory, "resources"));

    private static IEnumerable<AudioClip> Effects => typeof(Sounds).GetFields()
        .SelectMany(slot => slot.GetValue(null) as IEnumerable<AudioClip> ?? [(AudioClip)slot.GetValue(null)!]);

    private static IEnumerable<AudioClip> Tracks => [MusicBase.ExternalBg, .. MusicBase.music];

    [Fact]
    public void Every_slot_has_a_recipe_and_every_recipe_a_slot() => Assert.Equal(
        Effects.Concat(Tracks).Select(clip => clip.Path).Distinct().Order(),
        new SoundLibrary(resources, new GameLog()).Clips.Select(clip => clip.Path).Order());

    [Fact]
    public void Every_effect_is_audible_and_ends_without_a_click() => Assert.All(Effects, clip =>
    {
        var samples = Render(clip);
        Assert.InRange(samples.Max(MathF.Abs), 0.03f, 0.9f);
        AssertNoSeam(samples);
    });

    /// <summary>Clearly below: at its loudest, half as loud as the softest match at its loudest, or less.</summary>
    [Fact]
    public void The_music_loops_without_a_seam_and_stays_clearly_below_a_plain_match()
    {
        var softestMatch = Sounds.comboSnds.Min(match => Loudest(Render(match)));
        Assert.All(Tracks, track =>
        {
            var samples = Render(track);
            AssertNoSeam(samples);
            AssertNoDropBeforeTheJoin(samples);
            Assert.InRange(Loudest(samples) * MusicBase.MaxVolume, 0.01f, softestMatch / 2);
        });
    }

    /// <summary>The game renders the music as it plays, rather than holding it whole, which must not change a sample.</summary>
    [Fact]
    public void The_music_is_heard_as_it_was_rendered_and_goes_on_past_its_join()
    {
        using var game = TestGame.Empty();
        var (audio, mixer) = (AudioSystem.Of(game.Host), new Mixer());
        audio.Connect(mixer, renderAhead: false);
        Assert.All(Tracks, track =>
        {
            var whole = Render(track);
            var second = Waveform.SampleRate * Waveform.Channels;
            game.Await(game.Host.HoldWhile(() => audio.Library.Load(track)));
            var music = new AudioSource(audio);
            music.PlayLoop(track);

            // It is silent until its first stretch is ready, and then starts from its first sample.
            var heard = new float[whole.Length + second];
            var read = heard.AsSpan(0, 512 * Waveform.Channels);
            for (var tries = 0; !read.ContainsAnyExcept(0); tries++)
            {
                Assert.True(tries < 1_000_000, $"{track} never started.");
                Thread.Yield();
                mixer.Read(read);
            }

            mixer.Read(heard.AsSpan(read.Length));
            music.Stop();
            mixer.Read(new float[second]);

            // The length of what matches tells where the first difference is.
            float[] expected = [.. whole, .. whole[..second]];
            Assert.Equal(expected.Length, expected.AsSpan().CommonPrefixLength(heard));
        });
    }

    /// <summary>Going from the last sample back to the first is no bigger a step than those just before it.</summary>
    private static void AssertNoSeam(float[] samples)
    {
        var left = samples.Chunk(Waveform.Channels).Select(frame => frame[0]).ToArray();
        var steps = left.TakeLast(200).Zip(left.TakeLast(199), (before, after) => MathF.Abs(after - before));
        Assert.InRange(MathF.Abs(left[0] - left[^1]), 0, 1.5f * steps.Max() + 0.005f);
    }

    /// <summary>A loop that thins out at its end and comes back at full strength is heard to start again.</summary>
    private static void AssertNoDropBeforeTheJoin(float[] samples)
    {
        var half = Waveform.SampleRate / 2 * Waveform.Channels;
        static float Level(ReadOnlySpan<float> part)
        {
            var sum = 0f;
            foreach (var sample in part)
                sum += sample * sample;
            return 10 * MathF.Log10(sum / part.Length);
        }

        Assert.InRange(Level(samples.AsSpan(0, half)) - Level(samples.AsSpan(samples.Length - half)), -8, 8);
    }

    private static float Loudest(float[] samples) =>
        samples.Chunk(Waveform.SampleRate / 5).Max(moment => MathF.Sqrt(moment.Average(sample => sample * sample)));

    private float[] Render(AudioClip clip)
    {
        var synthesiser = new Synthesiser(resources.LoadText("sounds/instruments")!);
        var waveform = synthesiser.Render(File.ReadAllText(resources.Find(clip.Path, ".score")!));
        return Array.ConvertAll(waveform.Samples.ToArray(), sample => (float)sample / short.MaxValue);
    }
}
