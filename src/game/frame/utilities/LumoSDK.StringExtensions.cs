/*
 * Wraps string.IsNullOrEmpty so that the compiler knows the text is non-null after false.
 */
using System.Diagnostics.CodeAnalysis;

namespace LumoSDK;

/// <summary>The studio's text helpers.</summary>
public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);
}
