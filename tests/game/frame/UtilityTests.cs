/*
 * Checks the small formatting, sorting, easing and parsing helpers by fixed examples. The calls
 * need no running game, so the class has no launch and no shared state, and each case stands
 * alone.
 */
using Korvane.Common.Utils;
using static Korvane.Common.Utils.TweenFunc;

namespace KnurlPilot.Tests;

public sealed class UtilityTests
{
    [Theory]
    [InlineData(0, "0m")]
    [InlineData(59, "")]
    [InlineData(-4000, "")]
    [InlineData(3600, "1h ")]
    [InlineData(93900, "1d 2h 5m ")]
    public void ASpanShowsOnlyItsWholeUnits(int seconds, string text) =>
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).ToPrettyFormat());

    [Theory]
    [InlineData(9, "0:09")]
    [InlineData(3723, "1:02:03")]
    [InlineData(17109, "4:45:09")]
    [InlineData(86400, "1d 0h")]
    [InlineData(-5, "0:00")]
    public void ACountdownPadsItsMinutesAndSecondsAndDropsThemFromADayOn(int seconds, string text) =>
        Assert.Equal(text, UIAnimUtils.TimeSpanToString(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void OrdinalsFollowEnglish() => Assert.Equal(
        "-3 0 1st 2nd 3rd 4th 11th 21st 112th 122nd",
        string.Join(' ', new[] { -3, 0, 1, 2, 3, 4, 11, 21, 112, 122 }.Select(CustomUtils.Utils.AddOrdinal)));

    /// <summary>
    /// Digit runs compare as numbers, so 2 comes before 10 and "7" equals "007". Letters compare
    /// without regard to case, as by character code "Banana" would come before "apple".
    /// </summary>
    [Theory]
    [InlineData("item2", "item10", -1)]
    [InlineData("a1", "a", 1)]
    [InlineData("x7", "x007", 0)]
    [InlineData("12abc", "abc", -1)]
    [InlineData("apple", "Banana", -1)]
    public void NaturalOrderReadsNumbersByValue(string x, string y, int order) =>
        Assert.Equal(order, Math.Sign(new NaturalSortString().Compare(x, y)));

    [Theory]
    [InlineData(TweenType.Sine_EaseOut, 0.3827f)]
    [InlineData(TweenType.Quint_EaseInOut, 0.0156f)]
    [InlineData(TweenType.Expo_EaseIn, 0.0045f)]
    [InlineData(TweenType.Circ_EaseOut, 0.6614f)]
    [InlineData(TweenType.Elastic_EaseOut, 0.9116f)]
    [InlineData(TweenType.Back_EaseInOut, -0.0997f)]
    [InlineData(TweenType.Bounce_EaseOut, 0.4727f)]
    [InlineData(TweenType.TWEEN_EASING_MAX, 0.1464f)]
    public void EachEasingHasItsStandardValueAQuarterOfTheWay(TweenType type, float value) =>
        Assert.Equal(value, tweenTo(0.25f, type, null), 0.0002f);

    [Fact]
    public void VersionsColoursAndPrefixesAreParsedStrictly()
    {
        // Each part takes two decimal digits, so "1.2.3" is 10203 and "2.0" is 20000; the
        // comparison returns their difference, not just a sign.
        Assert.Equal(10203 - 20000, Korvane.Utils.VersionCompare("1.2.3", "2.0"));
        Assert.Throws<FormatException>(() => Korvane.Utils.VersionToInt("1.2.3.4"));
        // The last two hex digits are the alpha: 80 is 128 of 255.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), Korvane.Utils.HexToColor("#FF000080"));
        Assert.Equal("00FF00", Korvane.Utils.ColorToHex(Korvane.Utils.HexToColor("0x00ff00")));
        // The first underscore splits the text; later ones stay in the content.
        Assert.Equal(("a", "b_c", ""), ("a_b_c".GetPrefix(), "a_b_c".GetContent(), "abc".GetPrefix()));
        // Names match in any case, but a number in text is not taken as an enum value and falls
        // back to None.
        Assert.Equal((TypeSound.BoltIn, TypeSound.None), ("boltin".ToEnum<TypeSound>(), "9".ToEnum<TypeSound>()));
    }
}
