namespace CustomUtils;

/// <summary>A place for the one instance of a plain class; it is never searched for or made.</summary>
public class Singleton<T>
    where T : class
{
    private static readonly RunLocal<T?> Stored = new(() => null);

    public static T? Instance { get => Stored.Value; set => Stored.Value = value; }
}
