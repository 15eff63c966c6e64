/*
 * Checks which addresses the desktop opener accepts, and what it keeps when the system cannot show
 * one. Two temporary folders stand for the game's bundle and for everything outside it. xUnit
 * builds a new instance for each test case, so the constructor lays out fresh files and Dispose
 * removes them. Acceptance is tested through Allowed without starting a program, while the last
 * test puts a small shell script in place of the system's opener.
 */
using DayJob.Desktop.App;
using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Desktop.Tests.App;

/// <summary>What the desktop's opener hands to the system: web pages and the game's own documents only.</summary>
public sealed class WebOpenerTests : IDisposable
{
    readonly DirectoryInfo bundle = Directory.CreateTempSubdirectory("dayjob-bundle-");
    readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("dayjob-outside-");

    public WebOpenerTests()
    {
        Directory.CreateDirectory(Path.Combine(bundle.FullName, "data", "docs"));
        File.WriteAllText(Path.Combine(bundle.FullName, "data", "docs", "privacy-policy.html"), "<p>policy</p>");
        // This file and the outside page really exist, so their refusal comes from kind or place,
        // not from absence.
        File.WriteAllText(Path.Combine(bundle.FullName, "DayJob.dll"), "program");
        File.WriteAllText(Path.Combine(outside.FullName, "elsewhere.html"), "<p>not ours</p>");
    }

    public void Dispose()
    {
        bundle.Delete(recursive: true);
        outside.Delete(recursive: true);
    }

    string InBundle(params string[] parts) => new Uri(Path.Combine([bundle.FullName, .. parts])).AbsoluteUri;

    [Fact]
    public void Web_pages_and_the_bundled_documents_open_and_nothing_else()
    {
        var log = new MemoryLog();
        var opener = new SystemWebOpener(log, bundle.FullName);
        foreach (var ok in new[] { "https://example.org/privacy", "HTTPS://example.org/", InBundle("data", "docs", "privacy-policy.html") })
            Assert.True(opener.Allowed(ok) is not null, ok);

        // The three ".." steps climb from docs through data and the bundle to the folder holding
        // both temporary directories, so that path names a real page outside.
        foreach (var refused in new[]
        {
            InBundle("DayJob.dll"),                                              // the program's own files are not documents
            InBundle("data", "docs", "missing.html"),
            InBundle("data", "docs", "..", "..", "..", Path.GetFileName(outside.FullName), "elsewhere.html"),
            new Uri(Path.Combine(outside.FullName, "elsewhere.html")).AbsoluteUri,
            "http://example.org/", "file:///etc/passwd", "file://server/share/doc.html", "javascript:alert(1)", "ftp://example.org/x",
            "data/docs/privacy-policy.html", "", " ",
        })
            Assert.True(opener.Allowed(refused) is null, refused);

        Assert.False(opener.Open("file:///etc/passwd"));
        // Single also shows that the twelve refusals by Allowed above logged no warning; only Open
        // did.
        Assert.Contains("Refused to open 'file:///etc/passwd'", log.Messages(LogLevel.Warning).Single());
    }

    [Fact]
    public void The_consent_screens_policy_link_resolves_to_a_bundled_document_the_opener_takes()
    {
        var target = SafeLinks.Resolve(new AdSettings().publisherPrivacyPolicy);
        Assert.NotNull(target);
        // With no folder given, the opener's default one has to hold the policy document.
        Assert.NotNull(new SystemWebOpener(new MemoryLog()).Allowed(target!));
    }

    [Theory]
    // No opener installed, and an opener that found nothing to show the page with (xdg-open's code 3).
    [InlineData("missing", true)]
    [InlineData("exit 3", true)]
    [InlineData("exit 0", false)]
    public async Task An_address_the_system_cannot_open_is_kept_for_the_player_with_what_to_type(string opener, bool fails)
    {
        if (OperatingSystem.IsWindows()) return; // the shell opens links there
        string program = Path.Combine(outside.FullName, "opener");
        if (opener != "missing")
        {
            // The case's own text is the script's last line, so "exit 3" becomes the exit code;
            // for "missing" no file is written and the start itself fails.
            File.WriteAllText(program, $"#!/bin/sh\necho 'no method available' >&2\n{opener}\n");
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        var log = new MemoryLog();
        var links = new SystemWebOpener(log, bundle.FullName, program);
        var document = InBundle("data", "docs", "privacy-policy.html");

        bool started = links.Open("https://example.org/privacy");
        // The exit code comes after Open has returned, so each watch is awaited before the next
        // opening; this keeps the failures in order and complete before they are taken.
        await links.watching;
        links.Open(document);
        await links.watching;

        // A script that exits with 3 still counts as started; its failure shows only in the kept
        // list.
        Assert.Equal(opener != "missing", started);
        var kept = new List<LinkFailure>();
        while (links.TryTakeFailure(out var failure)) kept.Add(failure);
        if (!fails)
        {
            Assert.Empty(kept);
            return;
        }
        // A page is typed as its address, a bundled document as its path.
        Assert.Equal(["https://example.org/privacy", Path.Combine(bundle.FullName, "data", "docs", "privacy-policy.html")], kept.Select(f => f.address));
        Assert.All(kept, f => Assert.False(string.IsNullOrWhiteSpace(f.reason)));
        // The script's error output must reach the reason; a missing program has none.
        if (opener == "exit 3") Assert.Contains("no method available", kept[0].reason);
    }
}
