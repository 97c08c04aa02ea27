namespace Nimbral;

/// <summary>A part of the city world that can put something off.</summary>
public abstract class CityComponent : Component
{
    /// <summary>Calls back after that much game time, unless the world is hidden first.</summary>
    public void Wait(float delay, Action? callback) => StartRoutine(Yielders.After(delay, callback));
}
