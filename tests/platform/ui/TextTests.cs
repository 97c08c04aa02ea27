/*
 * Lays out real labels and a text field on a test canvas and judges them by measured size, by
 * drawn pixels and by the text that results. LabelOf adds a label with the shared plain style, and
 * the size tests compare it with an untagged "WIN", so they hold for whatever font is loaded.
 */
namespace KnurlPilot.Tests;

/// <summary>Tags, wrapping and fitting in labels, and the editing of a text field.</summary>
public sealed class TextTests : CanvasTest
{
    [Theory]
    [InlineData("<color=#FF0000><u>WIN</u></color>", 1, 1)]
    [InlineData("</b>WIN<color=nonsense>", 1, 1)]
    [InlineData("WIN<br>WIN", 1, 2)]
    [InlineData("<size=200%>WIN</size>", 2, 2)]
    [InlineData("<size=120><size=30>WIN</size>WIN</size>", 2.5, 2)]
    [InlineData("WIN<sprite=7>", 1, 1)]
    public void TagsShapeTheTextAndTakeNoRoomThemselves(string text, double widths, double heights)
    {
        // Sizes are ratios to the plain word. With nested sizes, 120 is twice the plain size and
        // 30 half of it, so the widths add to 0.5 + 2 = 2.5 while the taller word alone sets the
        // height, 2.
        var (plain, tagged) = (LabelOf("WIN").TextSize, LabelOf(text).TextSize);

        Assert.Equal(widths, tagged.X / plain.X, 0.01);
        Assert.Equal(heights, tagged.Y / plain.Y, 0.01);
    }

    [Fact]
    public void AColourTagPaintsItsOwnLettersOnly()
    {
        LabelOf("<size=600><color=#FF0000>I</color>I</size>");

        using var picture = Host.Draw();
        var colours = Enumerable.Range(0, picture.Width).Select(x => picture.PixelAt(x, picture.Height / 2)).ToList();

        // IndexOf gives -1 for a colour that is absent, which falls outside both ranges.
        Assert.InRange(colours.IndexOf(Color.Hex(0xFF0000)), 0, picture.Width / 2);
        Assert.InRange(colours.IndexOf(Color.White), picture.Width / 2, picture.Width);
    }

    [Theory]
    [InlineData("Please try again later", true, false)]
    [InlineData("Please try again later", false, true)]
    [InlineData("Unbreakablylongplayername", true, true)]
    public void TextWrapsOrShrinksUntilItFitsItsBox(string text, bool wraps, bool shrinks)
    {
        var label = Ui.Add(new Node().Sized(300, 300)).Attach(new Label(PlainText with { Wraps = wraps }, text));

        // The lower bound catches text that was shrunk further than its box required.
        Assert.InRange(Math.Max(label.TextSize.X, label.TextSize.Y), 150, 300);
        Assert.Equal(shrinks, label.FittedSize < PlainText.Size);
    }

    [Fact]
    public void AFieldEditsAtItsCaretWithinItsLimitAndHidesAPassword()
    {
        var shown = LabelOf("");
        var field = Ui.Add(new Node().Sized(600, 100))
            .Attach(new TextField(shown, new Node(), new Node()) { CharacterLimit = 6 });
        Host.Tap(field.Node);
        Assert.True(Host.Shell.IsEnteringText);

        Host.Type("a😀z");
        Host.Press(Key.Left);
        // Backspace must take the emoji whole, though it is two chars, leaving "az" with the caret
        // between. Four places remain under the limit of 6, so the paste loses its line break and
        // is cut to "<b>a".
        Host.Press(Key.Backspace);
        Host.Shell.Clipboard = "<b>\nand more";
        Host.Press(Key.Paste);
        Assert.Equal("a<b>az", field.Text);

        field.IsPassword = true;
        Assert.Equal("••••••", shown.Text);

        // Escape gives up the keyboard, and must not also close the screen.
        Host.Press(Key.Escape);
        Assert.False(Host.Shell.IsEnteringText || Input.KeyDown(Key.Escape));
    }

    private Label LabelOf(string text) => Ui.Add(new Node()).Attach(new Label(PlainText, text));
}
