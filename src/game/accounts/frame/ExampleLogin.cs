namespace LumoID;

/// <summary>Shows all that a scene has to do to get the login module.</summary>
public sealed class ExampleLogin : Component
{
    protected override void OnStart() => Templates.Load(LoginTemplates.SampleModule).Instantiate();
}
