/*
 * Builds the game's sound effects as arrays of samples, computed rather than loaded. A lookup by
 * effect name gives a function; calling it creates a synth of a fixed length in seconds, layers
 * notes, noise and drum hits at their start times, and returns what Finish makes of them. Recipes
 * that share a shape go through the helpers at the bottom: some return finished samples, others
 * only add voices to a synth the caller still has to finish. Nothing is kept between calls, so a
 * recipe depends only on its own numbers.
 */
namespace DayJob.Game.Audio;

/// <summary>
/// Every effect of the game, made from our own synth voices: short, bright and never harsh (soft
/// voices, tops rolled off). Each is then levelled by its loudness against the music it is heard over
/// (<see cref="EffectStyle"/>), never by its peak. The answers are voiced apart from the music: a
/// mallet and glass for a good one, a soft low horn for a bad one, none of them an instrument of a loop.
/// </summary>
static class EffectRecipes
{
    /// <summary>
    /// Arithmetic inside the brackets is in semitones, so +12 is an octave up; a factor outside
    /// bends the frequency itself. For example 0.97 is about half a semitone flat and 0.94 about
    /// one semitone.
    /// </summary>
    static float H(int midi) => Synth.Hz(midi);

    // Notes by name for reading the recipes (middle C = 60).
    const int C4 = 60, D4 = 62, E4 = 64, F4 = 65, G4 = 67, A4 = 69, B4 = 71;
    /// <summary>
    /// Only the naturals have names: a sharp is written as +1 (F4 + 1 is 66, F sharp), and a note
    /// beyond the named range as an octave shift (B5 + 12 is 95).
    /// </summary>
    const int C5 = 72, D5 = 74, E5 = 76, F5 = 77, G5 = 79, A5 = 81, B5 = 83;
    const int C6 = 84, D6 = 86, E6 = 88, G6 = 91, A6 = 93, C7 = 96;

    /// <summary>
    /// Each entry is a function, so the sound is synthesised anew at each call and not when the
    /// table is built. A repeated key would silently replace the earlier recipe, because the
    /// initializer assigns through the indexer. An effect also needs an entry in EffectStyle.all;
    /// without one, EffectStyle.Of quietly falls back to the interface style.
    /// </summary>
    public static readonly Dictionary<string, Func<float[]>> all = new()
    {
        [Sounds.Press] = () =>
        {
            // A rounded tap with a short wooden body: long enough to be heard, short enough to stay a tap.
            var s = new Synth(0.22f);
            // The layers are stacked in octaves: this one falls from 760 to 540 Hz and the knock
            // from 1520 to 1080, twice as high at both ends. Retune them together or the tap stops
            // sounding like one object.
            s.Note(Timbre.Warm, 0f, 760f, 0.17f, 0.8f, attack: 0.002f, decay: 14f, glideTo: 540f);
            s.Note(Timbre.Warm, 0f, 380f, 0.2f, 0.45f, attack: 0.002f, decay: 8f);
            // A little knock up where the ear is keenest, so the tap carries without being louder.
            s.Note(Timbre.Keys, 0f, 1520f, 0.12f, 0.2f, attack: 0.002f, decay: 22f, glideTo: 1080f);
            s.Noise(0f, 0.02f, 0.2f, 2600f, 1800f, q: 2f, attack: 0.001f, decay: 120f);
            return s.Finish(7000f);
        },
        [Sounds.Popup] = () =>
        {
            var s = new Synth(0.24f);
            s.Note(Timbre.Warm, 0f, 380f, 0.18f, 0.8f, attack: 0.003f, decay: 8f, glideTo: 980f);
            s.Note(Timbre.Bell, 0.06f, H(E6), 0.16f, 0.22f, decay: 22f);
            return s.Finish();
        },
        [Sounds.SlideIn] = () => Swish(320f, 3200f, 0.26f, rising: true),
        [Sounds.SlideOut] = () => Swish(3200f, 700f, 0.24f, rising: false),
        [Sounds.CardOpen] = () =>
        {
            var s = new Synth(0.55f);
            s.Noise(0f, 0.3f, 0.6f, 500f, 4000f, q: 1.5f, attack: 0.12f, decay: 4f);
            // The two bells climb a fifth, G5 to D6, while the noise sweeps upward; CardClose
            // plays the same pair in reverse under a falling sweep, so change both together.
            s.Note(Timbre.Bell, 0.16f, H(G5), 0.35f, 0.35f, decay: 8f);
            s.Note(Timbre.Bell, 0.24f, H(D6), 0.3f, 0.3f, decay: 9f);
            return s.Finish();
        },
        [Sounds.CardClose] = () =>
        {
            var s = new Synth(0.4f);
            s.Noise(0f, 0.26f, 0.6f, 3500f, 500f, q: 1.5f, attack: 0.03f, decay: 6f);
            s.Note(Timbre.Bell, 0.05f, H(D6), 0.25f, 0.28f, decay: 10f);
            s.Note(Timbre.Bell, 0.12f, H(G5), 0.25f, 0.28f, decay: 10f);
            return s.Finish();
        },

        // Good: a mallet up a major chord, glass on top; bigger is longer and higher.
        [Sounds.GoodSmall] = () => Good(new[] { E5 + 12, G5 + 12 }, 0),
        [Sounds.GoodMedium] = () => Good(new[] { C6, E6, G6 }, 1),
        [Sounds.GoodBig] = () =>
        {
            var s = new Synth(1.0f);
            // The four mallet hits end their run at 3 × 0.065 = 0.195 s, so the low notes at 0.26
            // s and the sparkle at 0.28 s arrive as an answer to it, not on top of it.
            int[] notes = { C6, E6, G6, C7 };
            for (int i = 0; i < notes.Length; i++) s.Note(Timbre.Marimba, i * 0.065f, H(notes[i]), 0.45f, 0.6f, decay: 7f);
            Sparkle(s, 0.28f, new[] { G6, C7, E6 + 12 }, 0.06f, 0.16f);
            s.Note(Timbre.Warm, 0.26f, H(C4), 0.6f, 0.35f, decay: 4f);
            s.Note(Timbre.Warm, 0.26f, H(G4), 0.6f, 0.2f, decay: 4f);
            return s.Finish(7500f);
        },
        // Bad: a soft low horn sinking, a round bump under the bigger ones.
        [Sounds.BadSmall] = () =>
        {
            var s = new Synth(0.36f);
            s.Note(Timbre.Soft, 0f, H(A4 - 12), 0.14f, 0.6f, attack: 0.01f, decay: 6f);
            // Starts at 0.13 s while the first note lasts until 0.14 s; the small overlap keeps
            // the horn from breaking between the two. The glide then sinks about half a semitone.
            s.Note(Timbre.Soft, 0.13f, H(F4 - 12), 0.22f, 0.6f, attack: 0.01f, decay: 7f, glideTo: H(F4 - 12) * 0.97f);
            return s.Finish(3500f);
        },
        [Sounds.BadMedium] = () =>
        {
            var s = new Synth(0.55f);
            // A, F and D spell a falling D minor chord, one note further than the small version.
            // The thud shares the last note's start, 0.26 s, so move them together.
            s.Note(Timbre.Soft, 0f, H(A4 - 12), 0.14f, 0.6f, attack: 0.01f, decay: 5f);
            s.Note(Timbre.Soft, 0.13f, H(F4 - 12), 0.14f, 0.6f, attack: 0.01f, decay: 5f);
            s.Note(Timbre.Soft, 0.26f, H(D4 - 12), 0.28f, 0.65f, attack: 0.01f, decay: 5f, glideTo: H(D4 - 12) * 0.95f);
            s.Thud(0.26f, 0.35f);
            return s.Finish(3500f);
        },
        [Sounds.BadBig] = () =>
        {
            var s = new Synth(0.85f);
            s.Note(Timbre.Brass, 0f, H(G4 - 12), 0.2f, 0.55f, attack: 0.02f, decay: 3f);
            // The factor 0.985 sets this note about a quarter of a semitone flat from its start,
            // where the last note begins in tune and slides down by about a semitone.
            s.Note(Timbre.Brass, 0.2f, H(F4 - 12) * 0.985f, 0.2f, 0.55f, attack: 0.02f, decay: 3f);
            s.Note(Timbre.Brass, 0.4f, H(D4 - 12), 0.42f, 0.6f, attack: 0.02f, decay: 2.5f, glideTo: H(D4 - 12) * 0.94f, vibrato: 0.02f);
            s.Thud(0.4f, 0.5f);
            return s.Finish(3500f);
        },

        // Coins: small, round bells low in their register (no glassy top), so a run of them never tires.
        [Sounds.Coins] = () =>
        {
            var s = new Synth(0.45f);
            // Times and notes are paired by index and the loop counts the times: a missing note
            // would throw, and a surplus one would never be played.
            float[] at = { 0f, 0.06f, 0.12f, 0.19f };
            int[] notes = { A5, C6, A5, E6 };
            for (int i = 0; i < at.Length; i++) s.Note(Timbre.Bell, at[i], H(notes[i]), 0.2f, 0.4f, attack: 0.002f, decay: 16f);
            return s.Finish(5500f);
        },
        [Sounds.CountUp] = () =>
        {
            var s = new Synth(0.95f);
            // Two octaves of a five-note major scale (C, D, E, G, A), which has no semitone steps,
            // so neighbouring notes ringing together do not clash.
            int[] scale = { C5, D5, E5, G5, A5, C6, D6, E6, G6, A6 };
            // Loudness climbs with pitch, from 0.35 on the first note to 0.35 + 9 × 0.03 = 0.62 on
            // the tenth.
            for (int i = 0; i < scale.Length; i++) s.Note(Timbre.Marimba, i * 0.075f, H(scale[i]), 0.16f, 0.35f + i * 0.03f, attack: 0.001f, decay: 22f);
            // Lands where an eleventh scale note would: 10 × 0.075 = 0.75 s, ending at 0.95 s, the
            // whole length of the synth. A longer scale needs a longer synth.
            s.Note(Timbre.Bell, scale.Length * 0.075f, H(C7), 0.2f, 0.3f, decay: 12f);
            return s.Finish();
        },
        [Sounds.Payday] = () =>
        {
            var s = new Synth(1.2f);
            s.Noise(0f, 0.08f, 0.5f, 2500f, 1800f, q: 2f, attack: 0.002f, decay: 30f);
            // The index spreads the chord by 15 ms a note (0.06, 0.075, 0.09 s), so it is heard as
            // a quick strum and not as one block.
            foreach (var (n, i) in new[] { C6, E6, G6 }.Select((n, i) => (n, i)))
                s.Note(Timbre.Bell, 0.06f + i * 0.015f, H(n), 0.8f, 0.4f, attack: 0.002f, decay: 4f);
            Sparkle(s, 0.25f, new[] { E6, G6, C7, G6, E6, C7 }, 0.06f, 0.2f);
            s.Note(Timbre.Warm, 0.06f, H(C4), 0.8f, 0.35f, decay: 3f);
            return s.Finish();
        },
        [Sounds.Promotion] = () => Fanfare(0, 1.4f),
        [Sounds.DoublePromotion] = () =>
        {
            var s = new Synth(1.9f);
            Fanfare(s, 0f, 0, 0.85f);
            // The second fanfare is five semitones, a fourth, higher and louder. It enters at 0.62
            // s while the first one's chord holds until 1.02 s, so the two overlap instead of
            // leaving a gap.
            Fanfare(s, 0.62f, 5, 1f);
            Sparkle(s, 1.1f, new[] { A6, C7, E6, A6, C7 }, 0.05f, 0.22f);
            return s.Finish();
        },
        [Sounds.CarMeter] = () =>
        {
            var s = new Synth(0.62f);
            s.Noise(0f, 0.5f, 0.35f, 400f, 2400f, q: 2f, attack: 0.15f, decay: 2f);
            s.Note(Timbre.Soft, 0f, H(C5), 0.5f, 0.45f, attack: 0.04f, decay: 2f, glideTo: H(G5));
            // Rings at 0.45 s, just before the glide reaches G5 at 0.5 s, and an octave above that
            // goal, so it marks the meter's arrival.
            s.Note(Timbre.Bell, 0.45f, H(G6), 0.16f, 0.3f, decay: 14f);
            return s.Finish();
        },
        [Sounds.NewCar] = () =>
        {
            var s = new Synth(1.4f);
            // A friendly two-tone horn, then a bright chord.
            s.Note(Timbre.Soft, 0f, H(E5), 0.13f, 0.5f, attack: 0.01f);
            s.Note(Timbre.Soft, 0f, H(G4 + 1), 0.13f, 0.4f, attack: 0.01f);
            s.Note(Timbre.Soft, 0.18f, H(E5), 0.2f, 0.5f, attack: 0.01f);
            s.Note(Timbre.Soft, 0.18f, H(G4 + 1), 0.2f, 0.4f, attack: 0.01f);
            Fanfare(s, 0.45f, 0, 0.8f);
            return s.Finish(7000f);
        },
        [Sounds.DayEnd] = () =>
        {
            // The work day's last cadence, in its key: a held dominant, then home on a bright major chord.
            var s = new Synth(1.9f);
            // G, B, D and F make the dominant seventh of C, which pulls towards the C major chord
            // that follows. It lasts exactly the 0.5 s until that chord starts.
            foreach (var n in new[] { G4 - 12, F4, B4, D5 }) s.Note(Timbre.Brass, 0f, H(n), 0.5f, 0.3f, attack: 0.03f, decay: 1f, release: 0.1f);
            s.Kick(0f, 0.5f);
            foreach (var n in new[] { C4 - 12, E4, G4, C5, E5 }) s.Note(Timbre.Brass, 0.5f, H(n), 1.3f, 0.3f, attack: 0.02f, decay: 1.6f, release: 0.4f);
            s.Note(Timbre.Keys, 0.5f, H(G5), 1.2f, 0.25f, decay: 2.5f);
            // Each kick falls with a chord. The style's onBeat concerns only when the effect
            // begins; the half second between the chords is fixed here and does not follow the
            // music's tempo.
            s.Kick(0.5f, 0.6f);
            Sparkle(s, 0.55f, new[] { C6, E6, G6, C7 }, 0.07f, 0.14f);
            return s.Finish(7000f);
        },
        [Sounds.Purchase] = () =>
        {
            var s = new Synth(0.6f);
            s.Note(Timbre.Warm, 0f, 300f, 0.08f, 0.5f, attack: 0.002f, decay: 25f, glideTo: 700f);
            s.Note(Timbre.Bell, 0.07f, H(E6), 0.45f, 0.45f, decay: 6f);
            s.Note(Timbre.Bell, 0.15f, H(B5 + 12), 0.4f, 0.35f, decay: 7f);
            return s.Finish();
        },
        [Sounds.CheckIn] = () =>
        {
            var s = new Synth(1.0f);
            int[] notes = { C6, D6, E6, G6, A6, C7 };
            for (int i = 0; i < notes.Length; i++) s.Note(Timbre.Bell, i * 0.07f, H(notes[i]), 0.5f, 0.36f, decay: 6f);
            // The keys enter at 0.35 s = 5 × 0.07, together with the sixth and last bell; changing
            // the number or spacing of the bells means moving this too.
            s.Note(Timbre.Keys, 0.35f, H(C5), 0.6f, 0.35f, decay: 3f);
            s.Note(Timbre.Keys, 0.35f, H(E5), 0.6f, 0.3f, decay: 3f);
            return s.Finish();
        },
        [Sounds.FreeMoney] = () =>
        {
            var s = new Synth(1.0f);
            // E6 and G6 alternate while each hit is another 1% sharper than its plain pitch; the
            // seventh is at 1.06, about a semitone up. The chord below enters on that last hit, at
            // 6 × 0.05 = 0.3 s.
            for (int i = 0; i < 7; i++) s.Note(Timbre.Bell, i * 0.05f, H(i % 2 == 0 ? E6 : G6) * (1f + i * 0.01f), 0.25f, 0.35f, attack: 0.001f, decay: 14f);
            foreach (var n in new[] { C5, E5, G5 }) s.Note(Timbre.Keys, 0.3f, H(n), 0.6f, 0.28f, decay: 3f);
            return s.Finish();
        },

        [Sounds.EnterRobber] = () =>
        {
            var s = new Synth(0.9f);
            // Tiptoeing low plucks, sliding down by semitones.
            int[] notes = { E4 - 12, E4 - 12 - 1, E4 - 12 - 2 };
            for (int i = 0; i < notes.Length; i++) s.Pluck(i * 0.18f, H(notes[i]), 0.3f, 0.9f, 0.993f);
            // The shakers fall halfway between the plucks at 0, 0.18 and 0.36 s, like the other
            // foot of a tiptoe.
            s.Shaker(0.09f, 0.25f);
            s.Shaker(0.27f, 0.25f);
            s.Pluck(0.6f, H(E4 - 12), 0.3f, 0.8f, 0.993f);
            return s.Finish(5000f);
        },
        [Sounds.EnterAlien] = () =>
        {
            var s = new Synth(1.0f);
            s.Note(Timbre.Flute, 0f, 420f, 0.9f, 0.55f, attack: 0.08f, glideTo: 880f, vibrato: 0.04f, vibratoRate: 7f);
            s.Note(Timbre.Bell, 0.1f, 1320f, 0.8f, 0.2f, attack: 0.05f, decay: 3f, glideTo: 1980f);
            return s.Finish(6000f);
        },
        [Sounds.EnterLineCutter] = () =>
        {
            var s = new Synth(0.6f);
            s.Note(Timbre.Flute, 0f, 600f, 0.26f, 0.6f, attack: 0.01f, glideTo: 1500f);
            s.Note(Timbre.Warm, 0.27f, 220f, 0.3f, 0.55f, attack: 0.002f, decay: 8f, vibrato: 0.06f, vibratoRate: 16f);
            return s.Finish(6000f);
        },
        [Sounds.EnterKaren] = () =>
        {
            var s = new Synth(0.8f);
            s.Note(Timbre.Brass, 0f, H(A4), 0.22f, 0.6f, attack: 0.03f, vibrato: 0.01f);
            s.Note(Timbre.Brass, 0.24f, H(E4), 0.45f, 0.6f, attack: 0.03f, decay: 2f, vibrato: 0.02f, glideTo: H(E4) * 0.97f);
            return s.Finish(4500f);
        },
        [Sounds.EnterStuntman] = () =>
        {
            var s = new Synth(1.3f);
            // A roll that swells from 0.2 to 0.42. Each burst lasts 60 ms but starts 45 ms after
            // the last, so there are no holes, and the twelfth ends at 0.555 s, just before the
            // fanfare at 0.56 s.
            for (int i = 0; i < 12; i++) s.Noise(i * 0.045f, 0.06f, 0.2f + i * 0.02f, 1800f, 1400f, q: 1.2f, attack: 0.002f, decay: 40f);
            Fanfare(s, 0.56f, 2, 0.75f);
            s.Noise(0.56f, 0.6f, 0.15f, 6000f, 5000f, q: 0.8f, attack: 0.002f, decay: 5f, highPass: true);
            return s.Finish();
        },
        [Sounds.EnterBoss] = () =>
        {
            var s = new Synth(1.2f);
            foreach (var n in new[] { C4 - 12, G4 - 12, C4, E4 })
                s.Note(Timbre.Brass, 0f, H(n), 1.1f, 0.45f, attack: 0.25f, decay: 1.2f, release: 0.3f);
            // The brass takes 0.25 s to swell, so this kick is what gives the entrance a clear
            // start.
            s.Kick(0f, 0.6f);
            s.Kick(0.5f, 0.5f);
            return s.Finish(4000f);
        },
        [Sounds.BagThrow] = () => Swish(600f, 2800f, 0.28f, rising: true),

        [Sounds.DateYes] = () =>
        {
            var s = new Synth(1.4f);
            // A D major chord over two octaves, with F + 1 as its F sharp. The last pluck comes at
            // 0.36 s, so the keys at 0.4 s hold the chord the run has just spelled.
            int[] notes = { D4, F4 + 1, A4, D5, F5 + 1, A5, D6 };
            for (int i = 0; i < notes.Length; i++) s.Pluck(i * 0.06f, H(notes[i]), 0.9f, 0.6f, 0.997f);
            s.Note(Timbre.Bell, 0.45f, H(A6), 0.7f, 0.3f, decay: 4f);
            s.Note(Timbre.Keys, 0.4f, H(D5), 0.9f, 0.3f, decay: 2f);
            s.Note(Timbre.Keys, 0.4f, H(F5 + 1), 0.9f, 0.25f, decay: 2f);
            return s.Finish();
        },
        [Sounds.DateNo] = () =>
        {
            var s = new Synth(1.1f);
            s.Note(Timbre.Flute, 0f, H(G4), 0.25f, 0.55f, attack: 0.02f, decay: 2f);
            s.Note(Timbre.Flute, 0.25f, H(F4 + 1), 0.25f, 0.55f, attack: 0.02f, decay: 2f);
            // The tune steps down by semitones, G, F sharp, F, and the glide carries this last
            // note one semitone further, to E.
            s.Note(Timbre.Flute, 0.5f, H(F4), 0.55f, 0.6f, attack: 0.02f, decay: 1.6f, vibrato: 0.02f, glideTo: H(E4));
            return s.Finish(4500f);
        },
        [Sounds.Kiss] = () =>
        {
            var s = new Synth(0.75f);
            s.Noise(0f, 0.05f, 0.3f, 1200f, 900f, q: 3f, attack: 0.002f, decay: 50f);
            s.Note(Timbre.Warm, 0.02f, 520f, 0.16f, 0.6f, attack: 0.01f, decay: 10f, glideTo: 1150f);
            Sparkle(s, 0.2f, new[] { E6, A6, C7 }, 0.07f, 0.22f);
            return s.Finish();
        },
        // A soft drop of water: round and low, heard over the hobby's music but never a tick.
        [Sounds.HobbyStep] = () =>
        {
            var s = new Synth(0.26f);
            s.Note(Timbre.Warm, 0f, H(D5), 0.2f, 0.7f, attack: 0.003f, decay: 14f, glideTo: H(A5));
            // Enters already at A5, the pitch the first voice is still gliding up to, so the drop
            // seems to settle on it.
            s.Note(Timbre.Warm, 0.05f, H(A5), 0.18f, 0.3f, attack: 0.004f, decay: 16f);
            return s.Finish(5000f);
        },
        [Sounds.TutorialStep] = () =>
        {
            // A friendly nudge: two soft keys a fifth apart, each step of the lesson a tone higher.
            var s = new Synth(0.5f);
            // The pitches are the same at each call, and the style sets pitchCents to 0, so random
            // detuning does not blur them.
            s.Note(Timbre.Keys, 0f, H(G5), 0.4f, 0.45f, decay: 6f);
            s.Note(Timbre.Keys, 0.09f, H(D6), 0.38f, 0.4f, decay: 6f);
            s.Note(Timbre.Warm, 0f, H(G4), 0.35f, 0.25f, decay: 6f);
            return s.Finish(6500f);
        },
        [Sounds.VolumePreview] = () =>
        {
            var s = new Synth(0.32f);
            // The style turns off both pitch and level variation for this sound, so a difference
            // heard between two previews comes from the volume setting.
            s.Note(Timbre.Keys, 0f, H(C6), 0.28f, 0.55f, decay: 8f);
            s.Note(Timbre.Warm, 0f, H(C5), 0.26f, 0.3f, decay: 8f);
            return s.Finish(6500f);
        },
        [Sounds.HobbyDone] = () =>
        {
            var s = new Synth(1.3f);
            int[] notes = { G4, B4, D5, G5, B5, D6 };
            for (int i = 0; i < notes.Length; i++) s.Note(Timbre.Marimba, i * 0.06f, H(notes[i]), 0.5f, 0.55f, decay: 6f);
            foreach (var n in new[] { G4, B4, D5, G5 }) s.Note(Timbre.Keys, 0.4f, H(n), 0.85f, 0.25f, decay: 2f);
            Sparkle(s, 0.5f, new[] { G6, D6 + 12, B5 + 12 }, 0.07f, 0.2f);
            return s.Finish();
        },
        [Sounds.PickRight] = () =>
        {
            var s = new Synth(0.45f);
            s.Note(Timbre.Bell, 0f, H(E6), 0.3f, 0.45f, decay: 9f);
            s.Note(Timbre.Bell, 0.09f, H(G6 + 1), 0.34f, 0.45f, decay: 8f);
            return s.Finish();
        },
        [Sounds.PickWrong] = () =>
        {
            var s = new Synth(0.35f);
            // Falls from 240 to 180 Hz, a ratio of 3 to 4, which is a fourth down.
            s.Note(Timbre.Flute, 0f, 240f, 0.26f, 0.6f, attack: 0.005f, decay: 6f, glideTo: 180f);
            s.Thud(0f, 0.5f);
            return s.Finish(3500f);
        },
    };

    /// <summary>A good answer: mallet notes up a chord with a touch of glass; <paramref name="size"/> 0 or 1 adds a low note under the medium one.</summary>
    static float[] Good(int[] notes, int size)
    {
        const float step = 0.07f;
        // The last mallet ends 0.27 s after notes.Length × step, so the added 0.4 s leaves 0.13 s
        // spare whatever the number of notes: three notes give 0.61 s, with the last ending at
        // 0.48 s.
        var s = new Synth(notes.Length * step + 0.4f);
        for (int i = 0; i < notes.Length; i++) s.Note(Timbre.Marimba, i * step, H(notes[i]), 0.34f, 0.6f, attack: 0.001f, decay: 10f);
        // A faint bell an octave above the last note and 20 ms behind it. Taking the last note
        // means the array must not be empty.
        s.Note(Timbre.Bell, (notes.Length - 1) * step + 0.02f, H(notes[^1] + 12), 0.22f, 0.12f, decay: 16f);
        // Two octaves below the first note: C6 (84) gives C4 (60). Only being above zero matters,
        // so larger sizes add nothing more.
        if (size > 0) s.Note(Timbre.Warm, 0f, H(notes[0] - 24), 0.35f, 0.3f, decay: 8f);
        return s.Finish(7500f);
    }

    /// <summary>
    /// Adds a run of short bells to the caller's synth and leaves finishing to the caller. Notes
    /// are absolute, so a transposing caller shifts them first; the last bell ends at at +
    /// (notes.Length - 1) × step + 0.25 s.
    /// </summary>
    static void Sparkle(Synth s, float at, int[] notes, float step, float amp)
    {
        for (int i = 0; i < notes.Length; i++) s.Note(Timbre.Bell, at + i * step, H(notes[i]), 0.25f, amp, attack: 0.001f, decay: 12f);
    }

    /// <summary>
    /// The noise follows from and to, while the envelope and the tone beneath follow rising.
    /// Nothing checks that they agree, so pass true only with a sweep that goes up.
    /// </summary>
    static float[] Swish(float from, float to, float length, bool rising)
    {
        var s = new Synth(length + 0.02f);
        // A rising swish grows for 60% of its length (0.156 s of 0.26) and is given no decay, so
        // its weight is late; a falling one peaks after 20 ms and fades.
        s.Noise(0f, length, 0.8f, from, to, q: 1.8f, attack: rising ? length * 0.6f : 0.02f, decay: rising ? 0f : 5f);
        s.Note(Timbre.Warm, 0f, rising ? 420f : 720f, length * 0.8f, 0.25f, attack: 0.02f, decay: 5f, glideTo: rising ? 720f : 420f);
        return s.Finish(7000f);
    }

    /// <summary>
    /// The fanfare as an effect of its own, finished here; the overload below only adds to a synth,
    /// so it can be layered or delayed. Its chord ends 1.02 s after its start, so length must be
    /// longer than that.
    /// </summary>
    static float[] Fanfare(int transpose, float length)
    {
        var s = new Synth(length);
        Fanfare(s, 0f, transpose, 1f);
        return s.Finish();
    }

    /// <summary>Three quick rising notes and a held major chord, with a sparkle on top.</summary>
    static void Fanfare(Synth s, float at, int transpose, float amp)
    {
        int[] run = { G4, C5, E5 };
        // The run falls at 0, 0.09 and 0.18 s, which puts the chord's 0.27 s on the next step of
        // the same rhythm. Change the spacing and the chord, bass and sparkle times have to move
        // too.
        for (int i = 0; i < run.Length; i++) s.Note(Timbre.Brass, at + i * 0.09f, H(run[i] + transpose), 0.12f, 0.5f * amp, attack: 0.012f);
        foreach (var n in new[] { C5, E5, G5, C6 }) s.Note(Timbre.Brass, at + 0.27f, H(n + transpose), 0.75f, 0.32f * amp, attack: 0.02f, decay: 1.6f, release: 0.25f);
        s.Note(Timbre.Warm, at + 0.27f, H(C4 - 12 + transpose), 0.7f, 0.4f * amp, decay: 2f);
        // Each note is transposed here because Sparkle plays what it is given. Like the other
        // voices it scales with amp, so a quieter fanfare keeps its balance.
        Sparkle(s, at + 0.3f, new[] { C6 + transpose, G6 + transpose, E6 + transpose, C7 + transpose }, 0.06f, 0.18f * amp);
    }
}
