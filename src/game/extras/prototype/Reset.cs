/// <summary>Loads the scene again when the R key is pressed.</summary>
public sealed class Reset : Component
{
    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.R))
        {
            Scenes.Load(Scenes.Active.Name);
        }
    }
}
