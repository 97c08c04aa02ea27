namespace Korvane.GameOps;

/// <summary>The parameters of one analytics event, which are sent in the order in which they were added.</summary>
public sealed class EventParameters : OrderedDictionary<string, object?>;
