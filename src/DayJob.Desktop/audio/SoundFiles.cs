using System.Globalization;
using System.Text;
using DayJob.Engine;
using DayJob.Game.Audio;

namespace DayJob.Desktop.Audio;

/// <summary>
/// Writes every sound the game makes as a 16-bit WAV file, scaled as the player hears it at the
/// default volumes (a loop with every layer in; each layer of a layered loop also on its own), with
/// <c>sounds.tsv</c> naming each file's kind and, for an effect, the loop it is heard over: what the
/// sound report measures loudness from.
/// </summary>
public static class SoundFiles
{
    public const string ListName = "sounds.tsv";

    /// <summary>Writes the files and returns their paths, the list last.</summary>
    public static IReadOnlyList<string> Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var defaults = new AudioMix();
        var written = new List<string>();
        var list = new StringBuilder("name\tkind\tmusic\tfile\n");
        foreach (var name in SoundBook.names)
        {
            var path = Path.Combine(folder, name + ".wav");
            if (SoundBook.RenderMusic(name) is { } loop)
            {
                WriteWave(path, Together(loop, loop.stems.Length), channels: 2, defaults.musicGain * loop.gain);
                list.Append(CultureInfo.InvariantCulture, $"{name}\tmusic\t\t{name}.wav\n");
                for (int layer = 1; loop.stems.Length > 1 && layer <= loop.stems.Length; layer++)
                {
                    var part = Path.Combine(folder, $"{name}.{layer}.wav");
                    WriteWave(part, Together(loop, layer), channels: 2, defaults.musicGain * loop.gain);
                    written.Add(part);
                    list.Append(CultureInfo.InvariantCulture, $"{name}.{layer}\tlayers\t\t{name}.{layer}.wav\n");
                }
            }
            else
            {
                WriteWave(path, SoundBook.RenderEffect(name)!, channels: 1, defaults.effectsGain);
                list.Append(CultureInfo.InvariantCulture, $"{name}\teffect\t{Sounds.MusicUnder(name)}\t{name}.wav\n");
            }
            written.Add(path);
        }
        var listPath = Path.Combine(folder, ListName);
        File.WriteAllText(listPath, list.ToString());
        written.Add(listPath);
        return written;
    }

    /// <summary>The first <paramref name="layers"/> stems of a loop summed, shorter ones repeating, as interleaved floats.</summary>
    static float[] Together(RenderedLoop loop, int layers)
    {
        var sum = new float[loop.frames * 2];
        foreach (var stem in loop.stems.Take(layers))
            for (int i = 0; i < sum.Length; i++) sum[i] += stem[i % stem.Length] / (float)short.MaxValue;
        return sum;
    }

    /// <summary>Interleaved samples (−1 to 1) as a 16-bit PCM WAV file at the game's rate.</summary>
    public static void WriteWave(string path, ReadOnlySpan<float> samples, int channels, float gain = 1f)
    {
        using var file = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * 2;
        file.Write("RIFF"u8); file.Write(36 + bytes); file.Write("WAVE"u8);
        file.Write("fmt "u8); file.Write(16); file.Write((short)1); file.Write((short)channels);
        file.Write(SoundBook.sampleRate); file.Write(SoundBook.sampleRate * channels * 2); file.Write((short)(channels * 2)); file.Write((short)16);
        file.Write("data"u8); file.Write(bytes);
        foreach (var v in samples) file.Write((short)Math.Clamp(MathF.Round(v * gain * short.MaxValue), -short.MaxValue, short.MaxValue));
    }
}
