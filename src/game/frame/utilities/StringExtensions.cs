/// <summary>Reads texts of the form prefix_content, and texts that name a member of an enumeration.</summary>
public static class StringExtensions
{
    private const string NoneName = "None";

    public static string GetPrefix(this string? value) => value?.Split('_', 2) is [var prefix, _] ? prefix : "";

    public static string GetContent(this string? value) => value?.Split('_', 2) is [_, var content] ? content : "";

    /// <summary>The member that the text names, in any case, or else the member None.</summary>
    public static T ToEnum<T>(this string? value)
        where T : struct, Enum => Enum.Parse<T>(MemberName<T>(value) ?? NoneName);

    public static bool IsEnum<T>(this string? value)
        where T : struct, Enum => MemberName<T>(value) is not (null or NoneName);

    private static string? MemberName<T>(string? value)
        where T : struct, Enum => Array.Find(Enum.GetNames<T>(), name => name.Equals(value, StringComparison.OrdinalIgnoreCase));
}
