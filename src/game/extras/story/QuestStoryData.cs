namespace Nimbral;

/// <summary>One level of the story. One with a name starts a chapter, and the nameless ones after it belong to it.</summary>
public sealed record QuestStoryData(int id, string name = "", int level = 0);

/// <summary>The story's levels, in order.</summary>
public sealed record QuestStoryContainer(List<QuestStoryData> questStoryDatas);
