namespace KnurlPilot.Platform;

/// <summary>Makes everything on and below its node take one place in the drawing order, and sort among itself there.</summary>
public sealed class SortingGroup : Sorted;
