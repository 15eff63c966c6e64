using System.Buffers.Binary;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using DayJob.Desktop.CommandLine;
using DayJob.Desktop.Window;
using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Desktop.Tests.App;

/// <summary>
/// The cases a hostile desktop made cost a player progress or stop the game, each as a row run against
/// the real program: a file of the data folder damaged or crafted, the folder taken away under a running
/// copy, a small or full disk, a planted link, a clock moved back and forth, a signal.
/// </summary>
public sealed partial class HostileDesktopTests
{
    static string[] Autoplay(string data, string policy, int days, params string[] more)
        => ["--autoplay", policy, "--days", days.ToString(), "--seed", "3", "--ads", "instant", "--consent", "none", "--data-dir", data, .. more];

    static string[] Window(string data, double seconds, params string[] more)
        => ["--consent", "none", "--mute", "--seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", data, .. more];

    static string LogOf(string data) => File.Exists(Path.Combine(data, "log.txt")) ? File.ReadAllText(Path.Combine(data, "log.txt")) : "";

    static string Said(GameProcess.Result r, string data) => $"exit {r.exit}\n{r.stdout}\n{r.stderr}\n--- log ---\n{LogOf(data)}";

    /// <summary>The autoplay's last line ends well, and the save holds, but for crafted values the game never read into play and left as they were.</summary>
    static void PlayedWell(GameProcess.Result r, string data, IReadOnlyDictionary<string, JsonElement>? crafted = null)
    {
        Assert.True(r.exit == Cli.ExitOk && r.stdout.Contains("; ok", StringComparison.Ordinal), Said(r, data));
        var save = SaveInvariants.Dump(data);
        foreach (var (key, value) in crafted ?? new Dictionary<string, JsonElement>())
            if (save.TryGetValue(key, out var now) && now.GetRawText() == value.GetRawText()) save.Remove(key);
        SaveInvariants.Hold(save, "after the run");
    }

    /// <summary>The lines of the log at the error level (a line's third word).</summary>
    static IEnumerable<string> ErrorLines(string log)
        => log.Split('\n').Where(line => line.Split(' ', 4) is [_, _, "ERROR", _]);

    /// <summary>A save after two played days, copied for each row.</summary>
    string PlayedFolder()
    {
        var data = Path.Combine(root, "played");
        var r = GameProcess.Run(Autoplay(data, "yes", 2));
        Assert.True(r.exit == Cli.ExitOk, Said(r, data));
        File.Delete(Path.Combine(data, DataFolderLock.FileName));
        return data;
    }

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(to, DataFolder.folderMode);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    static void Edit(string path, Action<byte[]> change)
    {
        var bytes = File.ReadAllBytes(path);
        change(bytes);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Sets saved values with the folder's own key, which sits beside the save (tamper evidence, not secrecy).</summary>
    static void Craft(string data, params (string key, SavedValue value)[] values)
    {
        using var store = FileSavedStateStore.Open(data);
        foreach (var (key, value) in values) store.Set(key, value);
        store.Flush();
    }

    /// <summary>
    /// A well-formed save of <paramref name="entries"/> integers under the folder's key, written by hand
    /// because the store refuses to make one past its caps.
    /// </summary>
    static void CraftHuge(string data, int entries)
    {
        var plain = new MemoryStream();
        var number = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(number, (uint)entries);
        plain.Write(number);
        for (int i = 0; i < entries; i++)
        {
            var key = Encoding.UTF8.GetBytes($"Junk{i:D8}");
            plain.WriteByte((byte)key.Length);
            plain.Write(key);
            plain.WriteByte(1);
            BinaryPrimitives.WriteInt32LittleEndian(number, i);
            plain.Write(number);
        }
        var text = plain.ToArray();
        var file = new byte[16 + 12 + text.Length + 16];
        "DJSV"u8.CopyTo(file);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), 1);
        BinaryPrimitives.WriteUInt64LittleEndian(file.AsSpan(8), 1000);
        RandomNumberGenerator.Fill(file.AsSpan(16, 12));
        using var aes = new AesGcm(File.ReadAllBytes(Path.Combine(data, FileSavedStateStore.keyFileName)), 16);
        aes.Encrypt(file.AsSpan(16, 12), text, file.AsSpan(28, text.Length), file.AsSpan(28 + text.Length), file.AsSpan(0, 16));
        File.WriteAllBytes(Path.Combine(data, FileSavedStateStore.saveFileName), file);
    }

    static void RemoteConfig(string data, byte[] bytes) => File.WriteAllBytes(Path.Combine(data, "remote-config.json"), bytes);

    /// <summary>
    /// One damaged or crafted file in a played folder: what is done to it, how the game is played then, the
    /// line the log must hold and the file that must be kept aside (with the bytes it had), if any.
    /// </summary>
    sealed record FileCase(Action<string> change, string policy, string logged, string? keptAside = null, GameProcess.Setting? setting = null, int days = 3);

    static readonly Dictionary<string, FileCase> fileCases = new()
    {
        // 3: one flipped byte in a version field is damage, not a save from a newer version.
        ["3 version byte of the backup flipped"] = new(d => Edit(Path.Combine(d, "save.dat.bak"), b => b[5] ^= 0x02), "random", "version field reads 513", "save.dat.bak"),
        ["3 version byte of the main save flipped"] = new(d => Edit(Path.Combine(d, "save.dat"), b => b[4] ^= 0x80), "random", "version field reads 129", "save.dat"),
        // 5: a remote configuration that is not text, or that says too much in the log.
        ["5 remote config with a byte that is not UTF-8"] = new(d => RemoteConfig(d, [.. "{\"ad_delay\": \""u8, 0xFF, .. "\"}"u8]), "spender", "remote-config.json could not be read (it is not UTF-8 text)"),
        ["5 remote config with an escaped lone surrogate"] = new(d => RemoteConfig(d, "{\"experiment_group\": \"\\ud800\"}"u8.ToArray()), "spender", "escapes a character that does not exist"),
        ["5 remote config with a bad key"] = new(d => RemoteConfig(d, [.. "{\""u8, 0xC3, 0x28, .. "\": 1}"u8]), "spender", "not UTF-8 text"),
        ["5 remote config with a byte order mark"] = new(d => RemoteConfig(d, [0xEF, 0xBB, 0xBF, .. "{\"ad_delay\": \"soon\"}"u8]), "spender", "\"ad_delay\" is not a whole number (\"soon\")"),
        ["5 remote config forging a log line"] = new(d => RemoteConfig(d, "{\"ad_delay\": \"1\\n2027-01-01 00:00:00.000 ERROR [    0.00] forged\"}"u8.ToArray()), "spender", "(\"1\\n2027-01-01 00:00:00.000 ERROR [    0.00] forged\")"),
        // 6: crafted saves, within the format.
        ["6 a balance that is not a number"] = new(d => Craft(d, ("TotalBalance", SavedValue.Of(float.NaN))), "random", "Save: TotalBalance holds NaN"),
        ["6 a balance of minus 1e30"] = new(d => Craft(d, ("TotalBalance", SavedValue.Of(-1e30f))), "random", "Save: TotalBalance holds -1E+30"),
        ["6 a salary that is not a number"] = new(d => Craft(d, ("ShopSalary", SavedValue.Of(float.NaN))), "random", "Save: ShopSalary holds NaN"),
        ["6 a brand value that is not a number"] = new(d => Craft(d, ("ShopBrandValue", SavedValue.Of(float.NaN))), "random", "Save: ShopBrandValue holds NaN"),
        ["6 a business past the table"] = new(d => Craft(d, ("ActiveStage", SavedValue.Of(99))), "random", "Save: ActiveStage holds 99"),
        ["6 a question line past the sheet"] = new(d => Craft(d, ("ShopQA", SavedValue.Of(99999))), "random", "Save: ShopQA holds 99999"),
        ["6 a special customer's counter out of its cycle"] = new(d => Craft(d, ("KarenQA", SavedValue.Of(999))), "random", "Save: KarenQA holds 999", days: 6),
        ["6 a life event that is neither"] = new(d => Craft(d, ("SocialEventUnlocked", SavedValue.Of(1)), ("HobbyUnlocked", SavedValue.Of(1)), ("WhichSocialEvent", SavedValue.Of(99))), "random", "Save: WhichSocialEvent holds 99"),
        ["6 a level at the top of an int"] = new(d => Craft(d, ("OverallLevel", SavedValue.Of(int.MaxValue))), "random", "Save: OverallLevel holds 2147483647"),
        ["6 a save of more entries than any save has"] = new(d => CraftHuge(d, 5000), "random", "too many entries (5000", "save.dat"),
        // 8: an untranslated system language plays in English, and that is no fault.
        ["8 an Italian system"] = new(_ => { }, "yes", "language English,", setting: new(new Dictionary<string, string> { ["LANG"] = "it_IT.UTF-8", ["LC_ALL"] = "" })),
        ["8 a Turkish system"] = new(_ => { }, "yes", "language English,", setting: new(new Dictionary<string, string> { ["LANG"] = "tr_TR.UTF-8", ["LC_ALL"] = "" })),
        ["8 a Brazilian system"] = new(_ => { }, "yes", "language English,", setting: new(new Dictionary<string, string> { ["LANG"] = "pt_BR.UTF-8", ["LC_ALL"] = "" })),
        // 9: a damaged backup beside a good main is kept, as a damaged main is.
        ["9 a damaged backup beside a good main"] = new(d => Edit(Path.Combine(d, "save.dat.bak"), b => b[30] ^= 0x01), "random", "save.dat.bak is unusable", "save.dat.bak"),
    };

    public static TheoryData<string> FileCases => [.. fileCases.Keys];

    /// <summary>
    /// A damaged or crafted file costs the player nothing: the game plays on without an error, what can
    /// be read is used, the save left behind holds, the log says what was wrong in one line, and a file
    /// that could not be used is kept aside as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(FileCases))]
    public void A_damaged_or_crafted_file_costs_the_player_nothing(string what)
    {
        var row = fileCases[what];
        var data = Path.Combine(root, "row");
        CopyFolder(PlayedFolder(), data);
        row.change(data);
        var damaged = row.keptAside is { } name ? File.ReadAllBytes(Path.Combine(data, name)) : null;
        var crafted = row.keptAside is null ? SaveInvariants.Dump(data) : null;

        var r = GameProcess.Run(Autoplay(data, row.policy, row.days), setting: row.setting);

        PlayedWell(r, data, crafted);
        var log = LogOf(data);
        Assert.True(log.Contains(row.logged, StringComparison.Ordinal), $"{what}: no \"{row.logged}\" in\n{log}");
        Assert.Empty(ErrorLines(log));
        // Nothing the file said stands on a line of its own.
        Assert.DoesNotContain(log.Split('\n'), line => line.StartsWith("2027-01-01", StringComparison.Ordinal));
        if (damaged is not null)
            Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(data, row.keptAside + ".corrupt-*"))));
        if (row.policy == "spender")
            Assert.True(SaveInvariants.Number(SaveInvariants.Dump(data), "RVWatched") > 0, $"{what}: no reward video was watched\n{r.stdout}");
    }

    /// <summary>
    /// The folder is renamed or deleted under a running copy and a second launch makes it anew: the first
    /// copy notices, writes nothing more there and ends with 7, naming why; the second copy's save, and the
    /// first's in the renamed folder, both still open.
    /// </summary>
    [Theory]
    [InlineData("renamed")]
    [InlineData("deleted")]
    public void A_folder_taken_away_under_a_running_copy_costs_the_next_launch_nothing(string how)
    {
        if (OperatingSystem.IsWindows()) return; // an open lock keeps Windows from moving or deleting the folder
        using var first = new Running(Autoplay(Data, "random", 30));
        first.WaitFor(() => first.Out, "day ");
        var moved = Path.Combine(root, "moved");
        if (how == "renamed") Directory.Move(Data, moved);
        else DeleteUnderWriter(Data);

        var second = GameProcess.Run(Autoplay(Data, "yes", 1));
        Assert.True(second.exit == Cli.ExitOk, Said(second, Data));
        var secondSave = SaveInvariants.Dump(Data);
        // The first copy plays on to the end of its days.
        Assert.True(first.process.WaitForExit(120_000), "the first copy is still running");
        first.process.WaitForExit();

        Assert.True(first.process.ExitCode == Cli.ExitSaveFailed, $"first copy: exit {first.process.ExitCode}\n{first.Out}\n{first.Err}");
        Assert.Contains("moved or deleted", first.Out.Split('\n').Last(l => l.StartsWith("autoplay ", StringComparison.Ordinal)));
        Assert.Equal(secondSave.Keys.Order(), SaveInvariants.Dump(Data).Keys.Order());
        Assert.Equal(SaveInvariants.Number(secondSave, "OverallLevel"), SaveInvariants.Number(SaveInvariants.Dump(Data), "OverallLevel"));
        var next = GameProcess.Run("--headless", "--seconds", "1", "--data-dir", Data);
        Assert.True(next.exit == Cli.ExitOk, Said(next, Data));
        Assert.DoesNotContain("starting from the defaults", LogOf(Data));
        if (how == "renamed") SaveInvariants.Hold(SaveInvariants.Dump(moved), "the renamed folder");
    }

    /// <summary>Deletes a folder the running game may be writing a new file into at that moment.</summary>
    static void DeleteUnderWriter(string folder)
    {
        for (int attempt = 0; ; attempt++)
        {
            try { Directory.Delete(folder, recursive: true); return; }
            catch (IOException) when (attempt < 50 && Directory.Exists(folder)) { Thread.Sleep(20); }
        }
    }

    /// <summary>
    /// The clock moved as a player's may be: back a day and forward again every hour, or the time zone
    /// changed on a trip. A check-in comes once a day, and never from the moving.
    /// </summary>
    [HostileTheory(HostileTheoryAttribute.Faketime)]
    [InlineData("back a day and forward again, hourly")]
    [InlineData("hopping time zones, hourly")]
    public void Moving_the_clock_gives_no_check_in(string how)
    {
        var start = new DateTime(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc);
        var runs = new List<(DateTime at, string zone)> { (start, "UTC") };
        for (int hour = 1; hour <= 5; hour++)
        {
            if (how.StartsWith("back", StringComparison.Ordinal))
            {
                runs.Add((start.AddHours(hour - 24), "UTC"));
                runs.Add((start.AddHours(hour), "UTC"));
            }
            else runs.Add((start.AddHours(hour), hour % 2 == 1 ? "Pacific/Pago_Pago" : "Pacific/Kiritimati"));
        }
        foreach (var (at, zone) in runs)
        {
            // The first launch plays its day before the home opens; from then on every launch opens at home.
            var r = GameProcess.Run(Autoplay(Data, "yes", at == start ? 2 : 1), setting: FaketimeSetting(at, zone));
            Assert.True(r.exit == Cli.ExitOk, $"{at:u} in {zone}: {Said(r, Data)}");
        }
        var save = SaveInvariants.Dump(Data);
        double checkIns = SaveInvariants.Number(save, "DailyCashCounter", 1) - 1 + SaveInvariants.Number(save, "DailyCashRewardCounter");
        Assert.True(checkIns == 1, $"{how}: {checkIns} check-ins in {runs.Count} launches over five hours");
    }

    /// <summary>The program's clock at <paramref name="at"/> (an offset from now, so the zone does not move it) in <paramref name="zone"/>.</summary>
    static GameProcess.Setting FaketimeSetting(DateTime at, string zone) => new(new Dictionary<string, string>
    {
        ["LD_PRELOAD"] = HostileTheoryAttribute.FaketimeLibrary!,
        ["FAKETIME"] = ((long)(at - DateTime.UtcNow).TotalSeconds).ToString("+0;-0", System.Globalization.CultureInfo.InvariantCulture),
        ["TZ"] = zone,
    });


    static string CacheOf(string data) => Path.Combine(data, CacheFolder.NameInDataFolder, "fonts");

    static UnixFileMode Mode(string path) => OperatingSystem.IsWindows() ? default : File.GetUnixFileMode(path);

    /// <summary>Pixels of the save notice's orange border in the given share of a screenshot's height (from the top).</summary>
    static int NoticePixels(string png, double from, double to)
    {
        var image = Raylib_cs.Raylib.LoadImage(png);
        try
        {
            Assert.True(image.Width > 0, $"{png} did not decode");
            int found = 0;
            for (int y = (int)(image.Height * from); y < (int)(image.Height * to); y++)
                for (int x = 0; x < image.Width; x++)
                    if (Raylib_cs.Raylib.GetImageColor(image, x, y) is { R: >= 232 and <= 248, G: >= 172 and <= 188, B: >= 72 and <= 88 }) found++;
            return found;
        }
        finally { Raylib_cs.Raylib.UnloadImage(image); }
    }

    public static TheoryData<string> WindowCases =>
    [
        "4 a window scale past any float",
        "4 a settings file of 100 MB",
        "7 the cache made under umask 000",
        "7 a link planted in a cache others could write to",
    ];

    /// <summary>A window's own files: the player's settings and the baked fonts, read and written safely.</summary>
    [HostileTheory(HostileTheoryAttribute.Display)]
    [MemberData(nameof(WindowCases))]
    public void A_window_s_own_files_cost_the_player_nothing(string what)
    {
        if (OperatingSystem.IsWindows()) return;
        // Under umask 000 the game makes the folder and its parents itself: every level it makes is owner-only.
        var data = what.Contains("umask", StringComparison.Ordinal) ? Path.Combine(root, "made", "by", "the", "game") : Data;
        if (data == Data) Directory.CreateDirectory(Data);
        var settings = Path.Combine(data, PlayerSettings.FileName);
        var victim = Path.Combine(root, "victim");
        File.WriteAllText(victim, "the player's own file");
        File.SetUnixFileMode(victim, PrivateFile.ownerOnly);
        GameProcess.Setting? setting = null;
        switch (what)
        {
            case "4 a window scale past any float": File.WriteAllText(settings, "{\"windowScale\": 1e39}"); break;
            case "4 a settings file of 100 MB":
                using (var big = new StreamWriter(settings))
                {
                    big.Write("{\"hints\": true,");
                    var spaces = new string(' ', 1 << 20);
                    for (int i = 0; i < 100; i++) big.Write(spaces);
                    big.Write("\"windowScale\": 1}");
                }
                break;
            case "7 the cache made under umask 000": setting = new(umask: "000"); break;
            case "7 a link planted in a cache others could write to":
                var baked = GameProcess.Run(Window(data, 2));
                Assert.True(baked.exit == Cli.ExitOk, Said(baked, data));
                // Someone else could write to the cache: the baked copy went, and a link waits at its temporary name.
                File.SetUnixFileMode(CacheOf(data), (UnixFileMode)Convert.ToInt32("777", 8));
                foreach (var atlas in Directory.GetFiles(CacheOf(data), "*.atlas"))
                {
                    File.Delete(atlas);
                    File.CreateSymbolicLink(atlas + ".tmp", victim);
                }
                break;
        }

        var r = GameProcess.Run(Window(data, 3), setting: setting);

        Assert.True(r.exit == Cli.ExitOk, Said(r, data));
        var log = LogOf(data);
        Assert.Empty(ErrorLines(log));
        Assert.Equal("the player's own file", File.ReadAllText(victim));
        switch (what)
        {
            case "4 a window scale past any float":
                Assert.Single(log.Split('\n'), l => l.Contains("windowScale", StringComparison.Ordinal));
                using (var doc = JsonDocument.Parse(File.ReadAllText(settings)))
                    Assert.Equal(0, doc.RootElement.GetProperty("windowScale").GetDouble());
                break;
            case "4 a settings file of 100 MB":
                Assert.Contains("larger than 64 KB", log);
                Assert.Single(Directory.GetFiles(data, PlayerSettings.FileName + ".corrupt-*"));
                Assert.True(new FileInfo(settings).Length < 4096);
                break;
            default:
                string[] made = data == Data ? [] : [Path.Combine(root, "made"), Path.Combine(root, "made", "by"), data];
                foreach (var folder in made.Concat([Path.GetDirectoryName(CacheOf(data))!, CacheOf(data)]))
                    Assert.True(Mode(folder) == DataFolder.folderMode, $"{folder}: {Mode(folder)}");
                var atlases = Directory.GetFiles(CacheOf(data));
                Assert.NotEmpty(atlases);
                foreach (var file in atlases.Concat(Directory.GetFiles(data)))
                {
                    Assert.Equal(EntryKind.File, PrivateFile.Kind(file));
                    Assert.True(Mode(file) == PrivateFile.ownerOnly, $"{file}: {Mode(file)}");
                }
                break;
        }
    }

    public static TheoryData<string> SmallDiskCases =>
    [
        "1 the first windowed launches on a 1 MB disk",
        "1 a journal that has filled the disk",
        "1 a disk full of someone else's file",
    ];

    /// <summary>
    /// The save's space comes first: on a small disk the game's own files (baked fonts, the journal) make way
    /// for it and leave nothing half-written, and while saving fails the player is told until the end, and
    /// the run ends with 7.
    /// </summary>
    [HostileTheory(HostileTheoryAttribute.SmallDisk, HostileTheoryAttribute.Display)]
    [MemberData(nameof(SmallDiskCases))]
    public void A_small_disk_keeps_the_save_first(string what)
    {
        using var disk = new SmallDisk(Path.Combine(root, "disk"), what.Contains("journal", StringComparison.Ordinal) ? 400 : 1024);
        var data = Path.Combine(disk.path, "data");
        switch (what)
        {
            case "1 the first windowed launches on a 1 MB disk":
                for (int launch = 1; launch <= 2; launch++)
                {
                    var r = GameProcess.Run(Window(data, 5));
                    Assert.True(r.exit == Cli.ExitOk, $"launch {launch}: {Said(r, data)}");
                    Assert.Empty(Directory.GetFiles(disk.path, "*.tmp", SearchOption.AllDirectories));
                    Assert.NotEmpty(SaveInvariants.Dump(data));
                    // The second launch starts from what the first saved.
                    if (launch == 2) Assert.Contains("Save: loaded save.dat", LogOf(data));
                }
                break;
            case "1 a journal that has filled the disk":
            {
                var made = GameProcess.Run("--headless", "--seconds", "1", "--consent", "none", "--data-dir", data);
                Assert.True(made.exit == Cli.ExitOk, Said(made, data));
                var line = Encoding.UTF8.GetBytes("{\"sink\":\"events\",\"event\":\"level_start\",\"params\":[],\"time\":\"2026-01-01T00:00:00.000\"}\n");
                using (var journal = new FileStream(Path.Combine(data, JsonLinesAnalyticsSink.FileName), FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0))
                    try { while (true) journal.Write(line); }
                    catch (IOException) { }
                var r = GameProcess.Run(Autoplay(data, "random", 3));
                PlayedWell(r, data);
                Assert.Contains("The disk is full: the analytics journal", LogOf(data));
                break;
            }
            case "1 a disk full of someone else's file":
            {
                var made = GameProcess.Run("--headless", "--seconds", "1", "--consent", "none", "--data-dir", data);
                Assert.True(made.exit == Cli.ExitOk, Said(made, data));
                // The next start opens at home, which writes at once (the check-in, the day's gains).
                Craft(data, ("JumpToShop", SavedValue.Of(1)));
                disk.Fill();
                var shot = Path.Combine(root, "full.png");
                // Well past the nine seconds a passing notice lasts after the home's first write.
                var r = GameProcess.Run(Window(data, 16, "--screenshot", shot));
                Assert.True(r.exit == Cli.ExitSaveFailed, Said(r, data));
                Assert.Contains("could not write its last save", r.stderr);
                // By then the notice is a strip along the bottom, where it hides none of the counters at the top.
                Assert.True(NoticePixels(shot, 0.9, 1.0) > 300, $"no notice along the bottom of {shot} at 16 s");
                Assert.True(NoticePixels(shot, 0.0, 0.2) < 50, $"a notice still covers the top of {shot} at 16 s");
                Assert.Empty(Directory.GetFiles(data, "*.tmp", SearchOption.AllDirectories));
                break;
            }
        }
    }
}
