using System.Globalization;
using System.Text;
using DayJob.Engine;
using DayJob.Game.Audio;

namespace DayJob.Desktop.Audio;

/// <summary>
/// Writes every sound the game makes as a 16-bit WAV file, scaled as the player hears it at the
/// default volumes, with <c>sounds.tsv</c> naming each file's kind and, for an effect, the loop it is
/// heard over: what the sound report measures loudness from.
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
            var samples = SoundBook.Render(name)!;
            bool music = SoundBook.IsMusic(name);
            float gain = music ? defaults.musicGain : defaults.effectsGain;
            var path = Path.Combine(folder, name + ".wav");
            WriteWave(path, samples, channels: 1, gain);
            written.Add(path);
            list.Append(CultureInfo.InvariantCulture, $"{name}\t{(music ? "music" : "effect")}\t{(music ? "" : Sounds.MusicUnder(name))}\t{name}.wav\n");
        }
        var listPath = Path.Combine(folder, ListName);
        File.WriteAllText(listPath, list.ToString());
        written.Add(listPath);
        return written;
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
