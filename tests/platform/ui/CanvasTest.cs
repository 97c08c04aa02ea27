namespace KnurlPilot.Tests;

/// <summary>Gives each test an empty canvas of 1080 by 1920 design pixels that takes input.</summary>
public abstract class CanvasTest : PlatformTest
{
    protected static readonly Vector2 DesignSize = new(1080, 1920);
    protected static readonly TextStyle PlainText = new("fonts/LilitaOne.ttf", 60, Color.White);

    protected CanvasTest() =>
        Ui = Scenes.Active.Add(new Node("UI").With(new EventSystem()).With(new CanvasScaler(DesignSize)).With(new Canvas()));

    protected Node Ui { get; }
}
