using System.Runtime.Versioning;

namespace Cellwatch.Tests.Desktop;

public sealed class PlatformTests
{
    /// <summary>Two pixels: red, and a half-clear blue.</summary>
    static readonly byte[] s_png =
        Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAIAAAABCAYAAAD0In+KAAAADklEQVR4nGP4z8AAQg0AD3oDfnfpf5cAAAAASUVORK5CYII=");

    /// <summary>Eight by four red pixels.</summary>
    static readonly byte[] s_jpeg = Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAMCAgMCAgMDAwMEAwMEBQgFBQQEBQoHBwYIDAoMDAsKCwsNDhIQDQ4RDgsLEBYQERMUFRUVDA8XGBYUGBIUFRT/" +
        "2wBDAQMEBAUEBQkFBQkUDQsNFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBT/wgARCAAEAAgDAREAAhEBAxEB/8QA" +
        "FAABAAAAAAAAAAAAAAAAAAAAB//EABUBAQEAAAAAAAAAAAAAAAAAAAYI/9oADAMBAAIQAxAAAAE5C1T/AP/EABQQAQAAAAAAAAAAAAAAAAAAAAD/2gAIAQEA" +
        "AQUCf//EABQRAQAAAAAAAAAAAAAAAAAAAAD/2gAIAQMBAT8Bf//EABQRAQAAAAAAAAAAAAAAAAAAAAD/2gAIAQIBAT8Bf//EABQQAQAAAAAAAAAAAAAAAAAA" +
        "AAD/2gAIAQEABj8Cf//EABQQAQAAAAAAAAAAAAAAAAAAAAD/2gAIAQEAAT8hf//aAAwDAQACAAMAAAAQ/wD/xAAUEQEAAAAAAAAAAAAAAAAAAAAA/9oACAED" +
        "AQE/EH//xAAUEQEAAAAAAAAAAAAAAAAAAAAA/9oACAECAQE/EH//xAAUEAEAAAAAAAAAAAAAAAAAAAAA/9oACAEBAAE/EH//2Q==");

    [Theory]
    [InlineData("", true)]
    [InlineData("https://example.com/api", true)]
    [InlineData("http://127.0.0.1:8080", true)]
    [InlineData("http://localhost", true)]
    [InlineData("http://[::1]/", true)]
    [InlineData("http://localhost.example.com", false)]
    [InlineData("http://127.0.0.1:secret@example.com", false)]
    [InlineData("ftp://localhost", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("example.com", false)]
    public void An_address_is_https_or_stays_on_this_machine(string address, bool accepted)
    {
        Settings Read() => EnvironmentSettings.Read(name => name == "CELLWATCH_BACKEND_URL" ? address : null);

        if (accepted)
            Assert.Equal(address, Read().BackendUrl);
        else
            Assert.DoesNotContain(address, Assert.Throws<CannotStartException>(Read).Message);
    }

    [Theory]
    [InlineData("", "de_AT.UTF-8", "de", "AT")]
    [InlineData("tr_TR", "de_AT.UTF-8", "tr", "TR")]
    [InlineData("", "sr@latin", "sr", "")]
    [InlineData("", "C.UTF-8", "en", "")]
    public void Language_and_region_come_from_the_locale(string all, string lang, string language, string region)
    {
        var device = new DesktopDevice(name => name switch { "LC_ALL" => all, "LANG" => lang, _ => null });

        Assert.Equal((language, region), (device.Language, device.Region));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_link_reaches_the_opener_as_one_argument_and_a_failure_is_reported()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["opener"], $"#!/bin/sh\necho \"$# $1\" > {folder["got"]}\n");
        File.SetUnixFileMode(folder["opener"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var link = new Uri("https://example.com/?a=$(id)&b=; c");

        Assert.True(new LinkOpener(folder["opener"]).Open(link));
        Patience.Until(() => File.Exists(folder["got"]) && File.ReadAllText(folder["got"]) == "1 https://example.com/?a=$(id)&b=;%20c\n");
        Assert.False(new LinkOpener("false").Open(link));
        Assert.False(new LinkOpener(folder["absent"]).Open(link));
    }

    [Fact]
    public void The_decoder_reads_a_png_and_refuses_a_cut_or_boastful_one()
    {
        var decoder = new ImageDecoder();

        Assert.Equal([255, 0, 0, 255, 0, 0, 255, 128], decoder.Decode(s_png)!.Pixels);
        Assert.All([0, 20, 45], length => Assert.Null(decoder.Decode(s_png[..length])));
        Assert.Null(decoder.Decode([.. s_png[..17], 0x7F, .. s_png[18..]]));
    }

    [Fact]
    public void The_decoder_reads_a_jpeg_and_refuses_a_cut_or_boastful_one()
    {
        const int WIDTH_AT = 165;
        var decoder = new ImageDecoder();

        Texture picture = decoder.Decode(s_jpeg)!;
        Assert.True(picture is { Width: 8, Height: 4, Pixels: [> 250, < 5, < 5, 255, ..] });
        Assert.All(Enumerable.Range(0, s_jpeg.Length), length => Assert.Null(decoder.Decode(s_jpeg[..length])));
        Assert.Null(decoder.Decode([.. s_jpeg[..WIDTH_AT], 0x7F, .. s_jpeg[(WIDTH_AT + 1)..]]));
    }

    [Fact]
    public void The_log_holds_this_runs_errors_and_a_repeated_one_once()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["log"], "An earlier run\n");
        using var log = new LogFile(folder["log"]);

        log.Write(LogLevel.Info, "Chatter");
        log.Write(LogLevel.Fault, "Every frame");
        log.Write(LogLevel.Fault, "Every frame");

        Assert.Collection(
            File.ReadAllLines(folder["log"]), line => Assert.StartsWith("Cellwatch ", line), line => Assert.EndsWith("Every frame", line));
    }
}
