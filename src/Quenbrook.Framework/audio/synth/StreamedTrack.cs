namespace Quenbrook.Framework;

/// <summary>
/// A loop that is rendered as it plays, so that a piece of music costs a few seconds of its notes rather than every sample.
/// Each play performs the score again in short stretches, with the same sums in the same order as a rendering of the whole,
/// and so sounds the same to the last sample.
/// </summary>
internal sealed class StreamedTrack : Sound
{
    private const int StretchFrames = 2048;

    // While it plays, a note that is struck again within this many seconds of its last strike ending is kept rather than
    // rendered again. Getting ready, when speed counts for more, each note is kept until its last strike.
    private const float KeptSeconds = 4;

    // The level forgets the state it started from within a fraction of a second; see Survey.
    private const float SettlingSeconds = 3;

    private readonly Score score;
    private readonly int loopLength;
    private readonly int performedLength;

    // The notes, each rendered when it is struck, and every strike, in the order in which a whole rendering lays them.
    private readonly (Instrument Instrument, Note Note)[] notes;
    private readonly int[] noteLengths;
    private readonly Placement[] placements;

    // When each note can be let go, by the sample at which the last strike of a close run of them has rung out; and, getting
    // ready, at which its last strike has.
    private readonly (int Note, int End)[] releases, lastReleases;

    // What the room still rings past the end of the loop, which is laid over its start.
    private readonly float[] tailLeft, tailRight;

    private readonly float gain;

    /// <summary>Plays the score through, to learn what rings past its end and how loud it must be.</summary>
    public StreamedTrack(Score score)
    {
        this.score = score;
        loopLength = Synthesiser.Samples(score.LoopLength);
        performedLength = Synthesiser.PerformedLength(score);

        var groups = score.Strikes.GroupBy(strike => (strike.Instrument, strike.Note)).ToList();
        notes = [.. groups.Select(group => group.Key)];
        noteLengths = [.. notes.Select(note => note.Instrument.SampleCount(note.Note))];
        placements = [.. groups.SelectMany((group, index) => group.Select(strike => Placement.Of(strike, index)))];
        releases = Releases(groups, Synthesiser.Samples(KeptSeconds));
        lastReleases = Releases(groups, int.MaxValue);

        var performance = new Performance(this, lastReleases) { WrapsTail = false };
        var opening = Math.Min(loopLength, performedLength - loopLength + Synthesiser.Samples(SettlingSeconds));
        var (left, right) = (new Survey(this, opening), new Survey(this, opening));
        while (performance.Position < performedLength)
        {
            var start = performance.Position;
            performance.Next(performedLength);
            left.Take(performance.Left, start);
            right.Take(performance.Right, start);
        }

        (tailLeft, tailRight) = (left.Tail, right.Tail);
        var leftSettled = left.TryMeasure(out var leftLevel);
        var rightSettled = right.TryMeasure(out var rightLevel);
        if (!leftSettled || !rightSettled)
        {
            // The level had not settled by the end of the opening, so the loop is measured on a second time through.
            (leftLevel, rightLevel) = (default, default);
            performance.Restart();
            for (performance.WrapsTail = true; performance.Position < loopLength;)
            {
                performance.Next(loopLength);
                leftLevel.Measure(performance.Left);
                rightLevel.Measure(performance.Right);
            }
        }

        leftLevel.MeasureSilence(performedLength - loopLength);
        rightLevel.MeasureSilence(performedLength - loopLength);
        gain = Synthesiser.GainFor(score, leftLevel, rightLevel);
    }

    internal override SoundReader Open(bool loops) => new Reader(this, loops);

    private (int Note, int End)[] Releases(IEnumerable<IEnumerable<Strike>> groups, long keptSamples) =>
        [.. groups.SelectMany((strikes, index) => Releases(index, strikes, keptSamples)).OrderBy(release => release.End)];

    private IEnumerable<(int Note, int End)> Releases(int index, IEnumerable<Strike> strikes, long keptSamples)
    {
        var length = noteLengths[index];
        var end = int.MinValue;
        foreach (var start in strikes.Select(strike => Synthesiser.Samples(strike.Time)).Order())
        {
            if (end != int.MinValue && start > end + keptSamples)
                yield return (index, end);
            end = Math.Max(end, start + length);
        }

        yield return (index, end);
    }

    private readonly record struct Placement(int Note, int Start, float Left, float Right)
    {
        public static Placement Of(Strike strike, int note)
        {
            var (left, right) = Synthesiser.Gains(strike);
            return new Placement(note, Synthesiser.Samples(strike.Time), left, right);
        }
    }

    /// <summary>One way through the score from its start, a stretch at a time, in the room.</summary>
    /// <param name="releases">When it lets go of each note.</param>
    private sealed class Performance(StreamedTrack track, (int Note, int End)[] releases)
    {
        private readonly float[] left = new float[StretchFrames];
        private readonly float[] right = new float[StretchFrames];
        private readonly float[]?[] rendered = new float[]?[track.notes.Length];
        private readonly List<float[]> spare = [];
        private Reverb? leftRoom, rightRoom;
        private int length, released;

        /// <summary>The sample after the last stretch.</summary>
        public int Position { get; private set; }

        /// <summary>Whether the ring past the end of the loop is laid over its start.</summary>
        public bool WrapsTail { get; set; } = true;

        /// <summary>The last stretch.</summary>
        public Span<float> Left => left.AsSpan(0, length);

        public Span<float> Right => right.AsSpan(0, length);

        /// <summary>Goes back to the start, keeping the buffers of its notes for the next time through.</summary>
        public void Restart()
        {
            for (var note = 0; note < rendered.Length; note++)
                Release(note);
            (Position, length, released, leftRoom, rightRoom) = (0, 0, 0, null, null);
        }

        /// <summary>Performs the next stretch, which ends at <paramref name="end"/> at the latest.</summary>
        public void Next(int end)
        {
            var start = Position;
            length = Math.Min(StretchFrames, end - start);
            Position += length;
            var leftStretch = Left;
            var rightStretch = Right;
            leftStretch.Clear();
            rightStretch.Clear();
            foreach (var placement in track.placements)
            {
                var from = Math.Max(start, placement.Start);
                var to = Math.Min(Position, placement.Start + track.noteLengths[placement.Note]);
                if (from >= to)
                    continue;
                var note = NoteSamples(placement.Note);
                for (var i = from; i < to; i++)
                {
                    left[i - start] += note[i - placement.Start] * placement.Left;
                    right[i - start] += note[i - placement.Start] * placement.Right;
                }
            }

            if (track.score.Reverb > 0)
            {
                (leftRoom ??= new Reverb(track.score.Reverb, 0)).Apply(leftStretch);
                (rightRoom ??= new Reverb(track.score.Reverb, Synthesiser.RoomWidth)).Apply(rightStretch);
            }

            if (WrapsTail && start < track.tailLeft.Length)
            {
                Wrap(leftStretch, start, track.tailLeft, track.loopLength);
                Wrap(rightStretch, start, track.tailRight, track.loopLength);
            }

            for (; released < releases.Length && releases[released].End <= Position; released++)
                Release(releases[released].Note);
        }

        /// <summary>A note as its instrument renders it, in full, for as long as it is struck.</summary>
        private ReadOnlySpan<float> NoteSamples(int index)
        {
            var (instrument, note) = track.notes[index];
            var count = track.noteLengths[index];
            if (rendered[index] is { } kept)
                return kept.AsSpan(0, count);

            var samples = TakeSpare(count) ?? new float[count];
            var span = samples.AsSpan(0, count);
            span.Clear();
            instrument.Render(note, span);
            rendered[index] = samples;
            return span;
        }

        /// <summary>The smallest of the kept buffers that holds the note.</summary>
        private float[]? TakeSpare(int count)
        {
            var best = -1;
            for (var i = 0; i < spare.Count; i++)
            {
                if (spare[i].Length >= count && (best < 0 || spare[i].Length < spare[best].Length))
                    best = i;
            }

            if (best < 0)
                return null;
            var samples = spare[best];
            spare.RemoveAt(best);
            return samples;
        }

        private void Release(int note)
        {
            if (rendered[note] is { } samples)
                spare.Add(samples);
            rendered[note] = null;
        }

    }

    /// <summary>
    /// What the first time through learns of one side: what rings past the end of the loop, and how loud the loop is. The
    /// level is measured on the loop as it sounds, with that ring laid over its start, but the ring is known only at the end.
    /// So the opening is kept and measured then, and the rest is measured as it comes, starting where the ring stops, from a
    /// guessed state. If the guess has come to the same state as the true level by the end of the opening, which it nearly
    /// always does, it is exact from there on.
    /// </summary>
    private sealed class Survey(StreamedTrack track, int opening)
    {
        private readonly float[] start = new float[opening];
        private LevelMeter guess, guessAtOpeningEnd;
        private bool pastOpening;

        public float[] Tail { get; } = new float[track.performedLength - track.loopLength];

        /// <summary>Takes the next stretch of the performance, which starts at <paramref name="from"/>.</summary>
        public void Take(ReadOnlySpan<float> stretch, int from)
        {
            Copy(stretch, from, 0, opening, start);
            Copy(stretch, from, track.loopLength, track.performedLength, Tail);
            if (opening == track.loopLength)
                return;

            Measure(stretch, from, Tail.Length, opening);
            if (!pastOpening && from + stretch.Length >= opening)
            {
                (guessAtOpeningEnd, guess, pastOpening) = (guess, guess.FromHere(), true);
            }

            Measure(stretch, from, opening, track.loopLength);
        }

        /// <summary>The level of the loop, unless the guess has not come to the true state.</summary>
        public bool TryMeasure(out LevelMeter level)
        {
            Wrap(start, 0, Tail, track.loopLength);
            level = default;
            level.Measure(start);
            if (opening == track.loopLength)
                return true;
            if (!level.FollowsTheSameCourseAs(guessAtOpeningEnd))
                return false;
            level = level.FollowedBy(guess);
            return true;
        }

        /// <summary>Copies what falls between <paramref name="begin"/> and <paramref name="end"/>, which it starts at.</summary>
        private static void Copy(ReadOnlySpan<float> stretch, int from, int begin, int end, float[] into)
        {
            var (first, last) = (Math.Max(from, begin), Math.Min(from + stretch.Length, end));
            if (first < last)
                stretch[(first - from)..(last - from)].CopyTo(into.AsSpan(first - begin));
        }

        private void Measure(ReadOnlySpan<float> stretch, int from, int begin, int end)
        {
            var (first, last) = (Math.Max(from, begin), Math.Min(from + stretch.Length, end));
            if (first < last)
                guess.Measure(stretch[(first - from)..(last - from)]);
        }
    }

    /// <summary>Lays the ring past the end of the loop over a stretch that starts at <paramref name="start"/>.</summary>
    private static void Wrap(Span<float> stretch, int start, float[] tail, int loopLength)
    {
        for (var i = 0; i < stretch.Length; i++)
        {
            for (var t = start + i; t < tail.Length; t += loopLength)
                stretch[i] += tail[t];
        }
    }

    /// <summary>
    /// A play of the track. The stretches are performed a little ahead on a worker, so that the device's thread only copies.
    /// The play starts once the first is ready; should the worker fall behind later, the device's thread performs the next
    /// stretch itself rather than leave a gap.
    /// </summary>
    private sealed class Reader : SoundReader
    {
        private const int StretchesAhead = 8;

        private readonly StreamedTrack track;
        private readonly bool loops;
        private readonly Performance performance;
        private readonly Lock performing = new();
        private readonly Lock queueGate = new();
        private readonly Queue<short[]> ready = new();
        private readonly Stack<short[]> spare = new();
        private short[] current = [];
        private int read;
        private bool started;
        private volatile bool ended;
        private volatile bool filling;

        public Reader(StreamedTrack track, bool loops)
        {
            (this.track, this.loops, performance) = (track, loops, new Performance(track, track.releases));
            FillInBackground();
        }

        public override bool Finished
        {
            get
            {
                lock (queueGate)
                    return read == current.Length && ended && ready.Count == 0;
            }
        }

        public override ReadOnlySpan<short> Next(int most)
        {
            if (read == current.Length && !TakeNext())
                return [];
            var stretch = current.AsSpan(read, Math.Min(most, current.Length - read));
            read += stretch.Length;
            return stretch;
        }

        private bool TakeNext()
        {
            lock (queueGate)
            {
                if (current.Length == StretchFrames * Waveform.Channels)
                    spare.Push(current);
            }

            var next = Dequeue();
            if (next is null && started)
            {
                lock (performing)
                    next = Dequeue() ?? Perform();
            }

            FillInBackground();
            (current, read, started) = (next ?? [], 0, started || next is not null);
            return next is not null;
        }

        private void FillInBackground()
        {
            if (filling)
                return;
            filling = true;
            ThreadPool.UnsafeQueueUserWorkItem(static reader => reader.FillAhead(), this, preferLocal: false);
        }

        private void FillAhead()
        {
            while (true)
            {
                lock (queueGate)
                {
                    if (ready.Count >= StretchesAhead)
                        break;
                }

                lock (performing)
                {
                    if (Perform() is not { } stretch)
                        break;
                    lock (queueGate)
                        ready.Enqueue(stretch);
                }
            }

            filling = false;
        }

        private short[]? Dequeue()
        {
            lock (queueGate)
                return ready.TryDequeue(out var stretch) ? stretch : null;
        }

        /// <summary>The next stretch as the device takes it, or null once a play that does not loop has ended.</summary>
        private short[]? Perform()
        {
            if (performance.Position == track.loopLength)
            {
                if (!loops)
                {
                    ended = true;
                    return null;
                }

                performance.Restart();
            }

            performance.Next(track.loopLength);
            var left = performance.Left;
            var right = performance.Right;
            short[]? samples = null;
            lock (queueGate)
            {
                if (left.Length == StretchFrames)
                    spare.TryPop(out samples);
            }

            samples ??= new short[left.Length * Waveform.Channels];
            for (var i = 0; i < left.Length; i++)
            {
                samples[2 * i] = Synthesiser.ToSample(left[i], track.gain);
                samples[2 * i + 1] = Synthesiser.ToSample(right[i], track.gain);
            }

            return samples;
        }
    }
}
