namespace Nimbral;

/// <summary>What a tutorial says and shows, and the level on which it opens (and, for a booster, unlocks it).</summary>
public sealed record TutorialData(int Level, TutorialType TutorialType, string TutorialContent, Sprite TutorialImage);
