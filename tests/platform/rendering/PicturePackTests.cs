/*
 * Checks the file that packs a folder of SVG pictures: what it holds, when it is refused and when
 * making it fails. Each test writes SVG texts below a temporary art folder, has PicturePack.Make
 * pack them, and then opens the pack or damages its bytes first. Holds is asked with both a name
 * and a text, because a packed picture counts only for the text it came from. The pack lies beside
 * the art folder, not inside it.
 */
namespace KnurlPilot.Tests;

public sealed class PicturePackTests : IDisposable
{
    private const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10"/></svg>""";

    private const string Disc =
        """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><circle cx="4" cy="4" r="4"/></svg>""";

    /// <summary>
    /// xUnit builds a new instance for each test case, so each has a folder of its own, which
    /// Dispose removes.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("pictures").FullName;

    private string Art => Path.Combine(_folder, "art");

    private string Pack => Path.Combine(_folder, PicturePack.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void APackHoldsEachFilesPictureOnlyForTheTextThatItWasMadeFrom()
    {
        Write("square", Square);
        Write("icons/disc", Disc);
        PicturePack.Make(Art, Pack);

        using var pack = PicturePack.Open(Pack)!;
        Assert.Equal(2, pack.Count);
        Assert.True(pack.Holds("square", Square));
        Assert.True(pack.Holds("icons/disc", Disc));
        // The name is right but the text differs, as after an edit to the SVG, so the packed
        // picture no longer counts.
        Assert.False(pack.Holds("square", Square.Replace("10", "12")));
        // A picture in a subfolder is known by its path from the art folder, so the bare file name
        // finds nothing.
        Assert.False(pack.Holds("disc", Disc));
    }

    [Theory]
    [InlineData("no file")]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("another format")]
    [InlineData("foreign")]
    public void APackThatCannotBeReadWholeIsNotUsed(string damage)
    {
        Write("square", Square);
        PicturePack.Make(Art, Pack);
        var bytes = File.ReadAllBytes(Pack);
        switch (damage)
        {
            case "no file":
                File.Delete(Pack);
                break;
            case "empty":
                File.WriteAllBytes(Pack, []);
                break;
            case "cut short":
                // Losing only the final byte must be enough for the pack to be refused.
                File.WriteAllBytes(Pack, bytes[..^1]);
                break;
            case "another format":
                // The last character of the heading, which ends in the drawing library's version.
                bytes[bytes[0]] ^= 1;
                File.WriteAllBytes(Pack, bytes);
                break;
            case "foreign":
                File.WriteAllBytes(Pack, [0xff, 0xff, 0xff, 0xff, 0xff, 0x01]);
                break;
        }

        Assert.Null(PicturePack.Open(Pack));
    }

    [Fact]
    public void APictureWhoseBytesAreDamagedIsParsedInstead()
    {
        Write("square", Square);
        PicturePack.Make(Art, Pack);
        var bytes = File.ReadAllBytes(Pack);
        // Flips one bit near the end and leaves the length as it was.
        bytes[^8] ^= 0x40;
        File.WriteAllBytes(Pack, bytes);

        using var pack = PicturePack.Open(Pack);
        // Either outcome passes: the whole pack is refused and null, or it opens but does not
        // vouch for this picture.
        Assert.False(pack?.Holds("square", Square) ?? false);
    }

    [Fact]
    public void AFileThatHoldsNoPictureStopsThePackingAndIsNamed()
    {
        Write("square", Square);
        Write("broken", "<svg width=\"4\" height=\"4\"><rect");

        var fault = Assert.Throws<ContentException>(() => PicturePack.Make(Art, Pack));
        Assert.StartsWith("content/art/broken.svg: ", fault.Message);
        // One bad file among good ones must leave no pack behind.
        Assert.False(File.Exists(Pack));
    }

    private void Write(string name, string text)
    {
        // A name may contain a slash, as "icons/disc" does, so the file's own parent folder is
        // created, not just the art folder.
        var file = Path.Combine(Art, $"{name}.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
