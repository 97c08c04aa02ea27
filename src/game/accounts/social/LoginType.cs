namespace LumoID;

/// <summary>The social networks that a player can sign in with.</summary>
public enum LoginType
{
    Facebook = 0,
    Apple = 1,
}
