namespace DayJob.Game.Audio;

/// <summary>The voices our sounds are made of; every one is soft at the top so nothing comes out harsh.</summary>
public enum Timbre
{
    /// <summary>A pure tone with a little second and third harmonic: warm, round.</summary>
    Warm,
    /// <summary>A mellow triangle-like lead (a few odd harmonics).</summary>
    Flute,
    /// <summary>A struck wooden bar: the fundamental and a fast-fading fourth harmonic.</summary>
    Marimba,
    /// <summary>A small bell from two sines, one bending the other: coins, chimes, sparkles.</summary>
    Bell,
    /// <summary>A rounded square (odd harmonics rolled off): toy-like, for bass lines and horns.</summary>
    Soft,
    /// <summary>A brass-like swell whose brightness follows its loudness.</summary>
    Brass,
    /// <summary>An electric-piano tone: a sine with a bell-like attack.</summary>
    Keys,
}

/// <summary>
/// Writes notes, plucks, drums and filtered noise at <see cref="Rate"/>: into a mono buffer for an
/// effect, where each voice is written whole as it is played, or as the stream of a music loop's
/// stem (see <see cref="LoopStream"/>), where a voice is written a block at a time as the stream
/// moves on and sits at its own <see cref="pan"/>. Times are in seconds from the start of the sound.
/// </summary>
public sealed class Synth
{
    public const int Rate = 44100;
    const float TwoPi = MathF.PI * 2f;

    /// <summary>The mono buffer, or the left channel of the block being written.</summary>
    public readonly float[] data;
    public readonly float[]? right;
    /// <summary>The sample of the whole sound that <see cref="data"/>[0] stands for.</summary>
    public long origin;
    /// <summary>Where the voices played now start from: the pass of a loop they belong to.</summary>
    public long offset;
    uint noiseState;
    float panLeft = 1f, panRight = 1f, panValue;
    /// <summary>A stream keeps what still sounds here and writes it block by block; a buffer writes each voice whole.</summary>
    readonly List<Voice>? sounding;
    /// <summary>Only counting: the voices draw their noise and write nothing.</summary>
    bool dry;
    // A stream's voices that have ended, kept for the next ones: a playing loop allocates nothing.
    readonly Stack<NoteVoice> freeNotes = new();
    readonly Stack<PluckVoice> freePlucks = new();
    readonly Stack<NoiseVoice> freeNoises = new();

    public Synth(float seconds, uint seed = 0x9E3779B9) : this(Math.Max(1, (int)(seconds * Rate)), stereo: false, seed) { }

    public Synth(int samples, bool stereo, uint seed = 0x9E3779B9, bool streaming = false)
    {
        data = new float[samples];
        right = stereo ? new float[samples] : null;
        noiseState = seed == 0 ? 1u : seed;
        if (streaming) sounding = new List<Voice>();
    }

    public float seconds => data.Length / (float)Rate;

    /// <summary>The noise generator's state: a stream sets it before each voice, so every pass draws the same noise.</summary>
    public uint noise { get => noiseState; set => noiseState = value; }

    /// <summary>A synth that only draws the voices' noise, to learn the generator's state before each voice.</summary>
    public static Synth Counting(uint seed)
    {
        var s = new Synth(1, stereo: false, seed) { dry = true };
        return s;
    }

    /// <summary>
    /// Where the next voices sit, from −1 (left) to 1 (right), at constant power; the middle is full
    /// level on both sides. A mono buffer ignores it.
    /// </summary>
    public float pan
    {
        get => panValue;
        set
        {
            panValue = Math.Clamp(value, -1f, 1f);
            float angle = (panValue + 1f) * MathF.PI / 4f;
            panLeft = MathF.Cos(angle) * MathF.Sqrt(2f);
            panRight = MathF.Sin(angle) * MathF.Sqrt(2f);
        }
    }

    /// <summary>Voices still sounding in a stream.</summary>
    public int soundingVoices => sounding?.Count ?? 0;

    /// <summary>
    /// One sound being written: where it starts, how many samples it has, where it has got to, and
    /// what it carries from one sample to the next, so a stream can write it a block at a time and
    /// get exactly what one pass would.
    /// </summary>
    abstract class Voice
    {
        public long start;
        public int length, done;
        public float left, right;

        /// <summary>Writes samples [<see cref="done"/>, <paramref name="until"/>) of the voice.</summary>
        public abstract void Write(Synth synth, int until);
    }

    void Start(Voice voice, int start, int length)
    {
        voice.start = offset + start;
        voice.length = length;
        voice.left = panLeft;
        voice.right = panRight;
        if (sounding is null) voice.Write(this, length);
        else sounding.Add(voice);
    }

    /// <summary>Writes what sounds in the block [<see cref="origin"/>, + block) into a cleared block; a voice that has ended is let go.</summary>
    public void WriteBlock()
    {
        var list = sounding!;
        long end = origin + data.Length;
        int kept = 0;
        for (int v = 0; v < list.Count; v++)
        {
            var voice = list[v];
            if (voice.start < end)
            {
                int until = (int)Math.Min(voice.length, end - voice.start);
                if (until > voice.done) voice.Write(this, until);
            }
            if (voice.done < voice.length) list[kept++] = voice;
            else if (voice is NoteVoice note) freeNotes.Push(note);
            else if (voice is PluckVoice pluck) freePlucks.Push(pluck);
            else freeNoises.Push((NoiseVoice)voice);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    void Add(long index, float value, Voice voice)
    {
        long i = index - origin;
        if ((ulong)i >= (ulong)data.Length) return;
        if (right is null) { data[i] += value; return; }
        data[i] += value * voice.left;
        right[i] += value * voice.right;
    }

    float Noise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return noiseState / (float)uint.MaxValue * 2f - 1f;
    }

    void SkipNoise(int count)
    {
        for (int i = 0; i < count; i++) Noise();
    }

    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>
    /// One note: starts at <paramref name="at"/> seconds, lasts <paramref name="length"/> (release
    /// included), fades in over <paramref name="attack"/>, dies away at <paramref name="decay"/> per
    /// second (0 holds), and may bend to <paramref name="glideTo"/> Hz and wobble with a vibrato.
    /// </summary>
    public void Note(Timbre timbre, float at, float freq, float length, float amp,
        float attack = 0.006f, float decay = 0f, float release = 0.06f, float glideTo = 0f, float vibrato = 0f, float vibratoRate = 5.5f)
    {
        int n = (int)(length * Rate);
        if (n <= 0 || dry) return;
        float ratio = glideTo > 0f ? glideTo / freq : 1f;
        var voice = freeNotes.Count > 0 ? freeNotes.Pop() : new NoteVoice();
        voice.timbre = timbre;
        voice.freq = freq;
        voice.total = length;
        voice.amp = amp;
        voice.attack = attack;
        voice.release = MathF.Min(release, length * 0.5f);
        voice.vibrato = vibrato;
        voice.vibratoRate = vibratoRate;
        // The decay and the glide as running products: no power or exponential per sample.
        voice.fall = MathF.Exp(-decay / Rate);
        voice.bend = MathF.Pow(ratio, 1f / n);
        voice.Begin();
        Start(voice, (int)(at * Rate), n);
    }

    sealed class NoteVoice : Voice
    {
        public Timbre timbre;
        public float freq, total, amp, attack, release, vibrato, vibratoRate, fall, bend;
        float phase, modPhase, falling, bent;

        public void Begin()
        {
            phase = modPhase = 0f;
            falling = bent = 1f;
            done = 0;
        }

        public override void Write(Synth synth, int until)
        {
            for (int i = done; i < until; i++)
            {
                float t = i / (float)Rate;
                float f = freq * bent;
                bent *= bend;
                if (vibrato > 0f) f *= 1f + vibrato * MathF.Sin(TwoPi * vibratoRate * t) * MathF.Min(1f, t * 4f);
                phase += TwoPi * f / Rate;
                if (phase > TwoPi) phase -= TwoPi;
                float env = (attack > 0f ? MathF.Min(1f, t / attack) : 1f) * falling;
                falling *= fall;
                float tail = total - t;
                if (tail < release) env *= tail / release;
                float s;
                switch (timbre)
                {
                    case Timbre.Warm:
                        s = MathF.Sin(phase) + 0.28f * MathF.Sin(2f * phase) + 0.08f * MathF.Sin(3f * phase);
                        s *= 0.78f;
                        break;
                    case Timbre.Flute:
                        s = MathF.Sin(phase) - 0.11f * MathF.Sin(3f * phase) + 0.04f * MathF.Sin(5f * phase);
                        break;
                    case Timbre.Marimba:
                        s = MathF.Sin(phase) + 0.35f * MathF.Exp(-t * 40f) * MathF.Sin(4f * phase);
                        break;
                    case Timbre.Bell:
                    {
                        modPhase += TwoPi * f * 2.76f / Rate;
                        if (modPhase > TwoPi) modPhase -= TwoPi;
                        float index = 1.1f * MathF.Exp(-t * 9f) + 0.2f;
                        s = MathF.Sin(phase + index * MathF.Sin(modPhase));
                        break;
                    }
                    case Timbre.Soft:
                        s = MathF.Sin(phase) + 0.22f * MathF.Sin(3f * phase) + 0.07f * MathF.Sin(5f * phase);
                        s *= 0.8f;
                        break;
                    case Timbre.Brass:
                    {
                        float bright = MathF.Min(1f, env * 1.2f);
                        s = MathF.Sin(phase) + 0.45f * bright * MathF.Sin(2f * phase) + 0.25f * bright * MathF.Sin(3f * phase)
                            + 0.1f * bright * bright * MathF.Sin(4f * phase);
                        s *= 0.65f;
                        break;
                    }
                    default: // Keys
                    {
                        modPhase += TwoPi * f / Rate;
                        if (modPhase > TwoPi) modPhase -= TwoPi;
                        s = MathF.Sin(phase + 0.9f * MathF.Exp(-t * 12f) * MathF.Sin(modPhase)) + 0.12f * MathF.Sin(2f * phase);
                        s *= 0.85f;
                        break;
                    }
                }
                synth.Add(start + i, s * env * amp, this);
            }
            done = until;
        }
    }

    /// <summary>A plucked string (a short noise burst in a tuned, softening delay line): harp and guitar.</summary>
    public void Pluck(float at, float freq, float length, float amp, float damping = 0.996f)
    {
        int period = Math.Max(2, (int)(Rate / freq));
        if (dry) { SkipNoise(period); return; }
        var voice = freePlucks.Count > 0 ? freePlucks.Pop() : new PluckVoice();
        if (voice.line.Length < period) voice.line = new float[period];
        var line = voice.line;
        float prev = 0f;
        // A softened burst: brightness without the scratch of raw noise.
        for (int i = 0; i < period; i++) { prev = prev * 0.5f + Noise() * 0.5f; line[i] = prev; }
        voice.period = period;
        voice.amp = amp;
        voice.damping = damping;
        voice.Begin();
        Start(voice, (int)(at * Rate), Math.Max(0, (int)(length * Rate)));
    }

    sealed class PluckVoice : Voice
    {
        public float[] line = Array.Empty<float>();
        public int period;
        public float amp, damping;
        int k;

        public void Begin()
        {
            k = 0;
            done = 0;
        }

        public override void Write(Synth synth, int until)
        {
            int n = length;
            for (int i = done; i < until; i++)
            {
                int next = k + 1 == period ? 0 : k + 1;
                float v = line[k];
                line[k] = (v + line[next]) * 0.5f * damping;
                // A millisecond and a half to sound: a pick, not a click.
                float fade = MathF.Min(1f, (n - i) / (0.03f * Rate)) * MathF.Min(1f, i / (0.0015f * Rate));
                synth.Add(start + i, v * amp * fade, this);
                k = next;
            }
            done = until;
        }
    }

    /// <summary>Filtered noise swept from one band to another: swishes, shakers, brushes, snares.</summary>
    public void Noise(float at, float length, float amp, float fromHz, float toHz, float q = 1.2f, float attack = 0.01f, float decay = 0f, bool highPass = false)
    {
        int n = Math.Max(0, (int)(length * Rate));
        // The voice draws its noise from where the generator stands now, and the generator moves on
        // past it, as if the whole voice had been drawn at once.
        uint from = noiseState;
        SkipNoise(n);
        if (dry) return;
        var voice = freeNoises.Count > 0 ? freeNoises.Pop() : new NoiseVoice();
        voice.state = from;
        voice.total = length;
        voice.amp = amp;
        voice.damp = 1f / q;
        voice.sweep = MathF.Pow(toHz / fromHz, 1f / Math.Max(1, n));
        voice.fc = fromHz;
        voice.fall = MathF.Exp(-decay / Rate);
        voice.attack = attack;
        voice.highPass = highPass;
        voice.Begin();
        Start(voice, (int)(at * Rate), n);
    }

    sealed class NoiseVoice : Voice
    {
        public uint state;
        public float total, amp, damp, sweep, fc, fall, attack;
        public bool highPass;
        float low, band, falling;

        public void Begin()
        {
            low = band = 0f;
            falling = 1f;
            done = 0;
        }

        public override void Write(Synth synth, int until)
        {
            for (int i = done; i < until; i++)
            {
                float t = i / (float)Rate;
                float f = 2f * MathF.Sin(MathF.PI * MathF.Min(fc, Rate / 6f) / Rate);
                fc *= sweep;
                state ^= state << 13;
                state ^= state >> 17;
                state ^= state << 5;
                float x = state / (float)uint.MaxValue * 2f - 1f;
                float high = x - low - damp * band;
                band += f * high;
                low += f * band;
                float env = MathF.Min(1f, t / MathF.Max(attack, 1e-4f)) * falling;
                falling *= fall;
                float tail = total - t;
                if (tail < 0.02f) env *= tail / 0.02f;
                synth.Add(start + i, (highPass ? high * 0.5f : band) * env * amp, this);
            }
            done = until;
        }
    }

    /// <summary>A soft kick: a sine dropping from a thump to a low tone.</summary>
    public void Kick(float at, float amp) => Note(Timbre.Warm, at, 130f, 0.28f, amp, attack: 0.002f, decay: 14f, release: 0.05f, glideTo: 48f);

    /// <summary>A round bump for wrong answers and landings.</summary>
    public void Thud(float at, float amp) => Note(Timbre.Warm, at, 170f, 0.18f, amp, attack: 0.002f, decay: 20f, glideTo: 70f);

    public void Clap(float at, float amp) => Noise(at, 0.16f, amp, 1500f, 1100f, q: 1.4f, attack: 0.002f, decay: 28f);

    public void Shaker(float at, float amp) => Noise(at, 0.06f, amp, 7000f, 6000f, q: 0.9f, attack: 0.004f, decay: 60f, highPass: true);

    public void Block(float at, float amp) => Note(Timbre.Marimba, at, 1180f, 0.07f, amp, attack: 0.001f, decay: 55f);

    /// <summary>A closed hat, kept soft and low for a bright voice: it sits under the music's top.</summary>
    public void Hat(float at, float amp) => Noise(at, 0.05f, amp, 6500f, 5500f, q: 0.9f, attack: 0.001f, decay: 75f, highPass: true);

    /// <summary>A snare: a band of noise over a short tone.</summary>
    public void Snare(float at, float amp)
    {
        Noise(at, 0.18f, amp, 2200f, 1500f, q: 0.8f, attack: 0.001f, decay: 20f);
        Note(Timbre.Warm, at, 210f, 0.1f, amp * 0.5f, attack: 0.001f, decay: 35f, glideTo: 170f);
    }

    /// <summary>A brush across a snare: a soft swish with no crack.</summary>
    public void Brush(float at, float amp) => Noise(at, 0.2f, amp, 3200f, 2200f, q: 0.7f, attack: 0.012f, decay: 14f);

    /// <summary>A rim click, rounder than a woodblock.</summary>
    public void Rim(float at, float amp) => Note(Timbre.Warm, at, 1400f, 0.05f, amp, attack: 0.001f, decay: 70f, glideTo: 1200f);

    /// <summary>A hand drum, its pitch falling a little as it is struck.</summary>
    public void Conga(float at, float freq, float amp) => Note(Timbre.Warm, at, freq, 0.22f, amp, attack: 0.002f, decay: 16f, glideTo: freq * 0.85f);

    /// <summary>
    /// An effect's last touch: rolls off the very top (a one-pole low-pass) and fades a few
    /// milliseconds in and out, so no effect starts or stops with a click. Its level is set after, by
    /// its loudness (<see cref="Loudness"/>).
    /// </summary>
    public float[] Finish(float cutoffHz = 9000f)
    {
        float a = 1f - MathF.Exp(-TwoPi * cutoffHz / Rate);
        float y = 0f;
        var output = data;
        for (int i = 0; i < output.Length; i++)
        {
            y += a * (output[i] - y);
            output[i] = y;
        }
        int rise = Math.Min(output.Length / 8, Rate * 3 / 1000);
        for (int i = 0; i < rise; i++) output[i] *= i / (float)rise;
        int fade = Math.Min(output.Length / 4, Rate / 100);
        for (int i = 0; i < fade; i++) output[output.Length - 1 - i] *= i / (float)fade;
        return output;
    }
}
