namespace KnurlPilot.Platform;

/// <summary>Something of the scene that can be destroyed while others still refer to it.</summary>
public interface ILiving
{
    bool IsAlive { get; }
}
