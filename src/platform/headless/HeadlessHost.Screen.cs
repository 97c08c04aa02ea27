using System.Runtime.CompilerServices;

namespace KnurlPilot.Platform;

partial class HeadlessHost
{
    /// <summary>The text of every label that is on the screen and not faded out, covered or not.</summary>
    public List<string> Texts => [.. Scenes.FindAll<Label>().Where(IsShown).Select(label => label.Text)];

    /// <summary>Every control that a tap on its middle would reach now.</summary>
    public List<Control> Controls => Scenes.FindAll<Control>().FindAll(IsWithinReach);

    /// <summary>Where the middle of a node is on the screen, be it of the UI or of the world.</summary>
    public static Vector2 ScreenPointOf(Node node) =>
        node.FindAbove<Canvas>()?.WorldToScreen(node.WorldRect.Center) ?? Camera.Main!.WorldToScreen(node.Position);

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The first active component of that type, or null.</summary>
    public T? Find<T>()
        where T : Component
    {
        Engine.MakeCurrent();
        return Scenes.FindAll<T>().FirstOrDefault();
    }

    /// <summary>The control within reach that has this name, or a label with exactly this text.</summary>
    public Control? FindControl(string nameOrText) => Scenes.FindAll<Control>().Find(control =>
        (control.Node.Name == nameOrText || HasLabel(control, nameOrText)) && IsWithinReach(control));

    /// <summary>Waits, as a player would, until the control is within reach, and taps it.</summary>
    public void Tap(string nameOrText) => Tap(WaitForControl(nameOrText).Node);

    /// <summary>Waits, as a player would, until the control is within reach, and returns it.</summary>
    public Control WaitForControl(string nameOrText)
    {
        PassUntil(() => FindControl(nameOrText) is not null, $"\"{nameOrText}\" to be within reach");
        return FindControl(nameOrText)!;
    }

    /// <summary>Taps the middle of the node; whatever lies in front there takes the tap.</summary>
    public void Tap(Node node) => Tap(ScreenPointOf(node));

    /// <summary>Steps until the condition holds, and fails with what is on the screen if it does not.</summary>
    public void PassUntil(
        Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "", double seconds = 15)
    {
        if (!TryPassUntil(condition, seconds))
        {
            var controls = string.Join(", ", Controls.Select(control => control.Node.Name));
            throw new TimeoutException(
                $"Waited {seconds} s for {what}. Controls: {controls}. Texts: {string.Join(" | ", Texts)}");
        }
    }

    /// <summary>Waits until a component of that type is active, and returns it.</summary>
    public T WaitFor<T>()
        where T : Component
    {
        PassUntil(() => Find<T>() is not null, typeof(T).Name);
        return Find<T>()!;
    }

    /// <summary>Draws the current frame.</summary>
    public DrawingSurface Draw()
    {
        var surface = DrawingSurface.InMemory(ScreenSize.Width, ScreenSize.Height);
        Engine.Draw(surface);
        return surface;
    }

    public void SavePng(string path)
    {
        using var surface = Draw();
        surface.SavePng(path);
    }

    private static bool IsWithinReach(Control control) => HitTest.PressTargetAt(ScreenPointOf(control.Node)) == control.Node;

    private static bool HasLabel(Control control, string text) =>
        control.Node.FindAllBelow<Label>().Exists(label => label.IsRunning && label.Text == text);

    private static bool IsShown(Label label) =>
        label is { IsRunning: true, Text.Length: > 0 }
        && label.Alpha * CanvasGroup.AlphaOf(label.Node) * CanvasGroup.AlphaAbove(label.Node) > 0
        && label.Node.WorldScale != Vector2.Zero;
}
