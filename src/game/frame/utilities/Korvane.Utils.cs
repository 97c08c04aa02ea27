/*
 * Converts values between the forms in which they are stored and used: Unix seconds and dates,
 * version texts and numbers, colours and hex, JSON lists and objects. Nothing is kept between
 * calls, and the text overloads for dates parse and hand over to the numeric ones. Text that
 * cannot be read throws rather than giving a default.
 */
using System.Globalization;
using System.Text;

namespace Korvane;

/// <summary>Conversions of dates, versions, colours and lists, and a few helpers for nodes.</summary>
public static class Utils
{
    private const int UidRandomLimit = 999999;

    /// <summary>
    /// Subtraction ignores the kind and AddSeconds passes it on, which is why parsed times come out
    /// unmarked.
    /// </summary>
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    private static readonly int[] VersionWeights = [10000, 100, 1];

    /// <summary>A moment that is not marked as UTC counts as local time.</summary>
    public static long ToUnixTimestamp(DateTime value) => (value.ToUniversalTime() - Epoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The UTC clock time, unmarked.</summary>
    public static DateTime ParseUnixTimestamp(long seconds) => Epoch.AddSeconds(seconds);

    public static DateTime LongToDate(long seconds) => ParseUnixTimestamp(seconds);

    public static string DateToString(DateTime date) => ToUnixTimestamp(date).ToString();

    public static DateTime StringToDate(string text) => ParseUnixTimestamp(long.Parse(text));

    public static DateTime MillisecondsToDate(string text) => MillisecondsToDate(long.Parse(text));

    /// <summary>
    /// Counts from the start of year 1, where the ticks of DateTime begin, not from 1970.
    /// </summary>
    public static DateTime MillisecondsToDate(long count) => new(count * TimeSpan.TicksPerMillisecond);

    /// <summary>
    /// Joins the platform, the time in seconds, the join date and a random number with underscores;
    /// Base64Decode gives that text back.
    /// </summary>
    public static string GenerateUID()
    {
        var system = OperatingSystem.IsAndroid() ? "android" : "ios";
        var joinDate = Prefs.GetString("USER_PROPERTY_JOIN_DATE", "28071993");
        return Base64Encode($"{system}_{ToUnixTimestamp(Clock.UtcNow)}_{joinDate}_{Chance.Range(1, UidRandomLimit)}");
    }

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    /// <summary>1.2.3 is 10203.</summary>
    public static int VersionToInt(string version)
    {
        // Missing parts count as zero, so 1.2 is 10200. Parts after the first must stay below 100
        // to keep the order, as 1.100.0 would equal 2.0.0.
        var parts = version.Split('.');
        return parts.Length <= VersionWeights.Length
            ? parts.Zip(VersionWeights, (part, weight) => int.Parse(part) * weight).Sum()
            : throw new FormatException($"The version \"{version}\" has too many parts.");
    }

    /// <summary>
    /// Positive when a is the later version, and zero when they are equal, as 1.2 and 1.2.0 are.
    /// </summary>
    public static int VersionCompare(string a, string b) => VersionToInt(a) - VersionToInt(b);

    public static string ColorToHex(Color color) => color.ToString()[1..7];

    public static Color HexToColor(string hex)
    {
        // Eight digits are kept whole, and any other text longer than six is cut to six, so seven
        // digits lose their last.
        var digits = hex.Replace("0x", "").Replace("#", "");
        return Color.TryParse($"#{(digits.Length > 6 && digits.Length != 8 ? digits[..6] : digits)}", out var color)
            ? color
            : throw new FormatException($"\"{hex}\" is not a colour.");
    }

    /// <summary>Weeks begin on Sunday, and the first is the one that holds 1 January.</summary>
    public static int GetWeekOfYear(DateTime date) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(date, CalendarWeekRule.FirstDay, DayOfWeek.Sunday);

    public static void RemoveAllChildren(Node parent) => parent.DestroyChildren();

    /// <summary>
    /// Sprites are loaded by a path without its extension, so "icons/bolt.png" becomes
    /// "icons/bolt".
    /// </summary>
    public static Sprite GetSpriteAt(string path) => Sprite.Load(Path.ChangeExtension(path, null));

    /// <summary>
    /// Null gives 0, and a fraction goes to the nearest whole number, halves to the even one, so
    /// 2.5 gives 2.
    /// </summary>
    public static int ConvertInt(object? raw) => Convert.ToInt32(raw, CultureInfo.InvariantCulture);

    /// <summary>Changes the pivot and leaves the rectangle where it is.</summary>
    public static void SetPivot(Node? rectTransform, Vector2 pivot)
    {
        if (rectTransform is not null)
        {
            // Worked out while the old pivot is still set: for a width of 100, going from 0 to 0.5
            // moves the position by 50.
            var position = rectTransform.LocalPosition - (rectTransform.Size * (rectTransform.Pivot - pivot));
            rectTransform.Pivot = pivot;
            rectTransform.LocalPosition = position;
        }
    }

    /// <summary>
    /// An empty list gives null just as a missing one does, whereas ToListObject turns null into an
    /// empty list.
    /// </summary>
    public static List<T>? ArrayFromJson<T>(IReadOnlyList<object>? jsonList)
        where T : IFromJson, new() => jsonList is { Count: > 0 } ? [.. jsonList.Select(FromJson<T>)] : null;

    public static List<object?> ToListObject<T>(IEnumerable<T>? list) => [.. list?.Cast<object?>() ?? []];

    private static T FromJson<T>(object element)
        where T : IFromJson, new()
    {
        var item = new T();
        item.FromJson(element);
        return item;
    }
}
