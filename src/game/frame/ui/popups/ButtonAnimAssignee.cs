/*
 * Scales a button down to nine tenths on a press and back on release, through handlers that Setup
 * puts on a PointerTrigger. Setup runs from OnCreate if the constructor asked for it, or is called
 * from outside, as UIAnimUtils does. The static methods keep no state and all end in
 * PlayRevertScaleAnim, which does nothing for a null node.
 */
namespace Nimbral;

/// <summary>Shrinks a button, or one child of it, while the finger is down.</summary>
public sealed class ButtonAnimAssignee(
    ButtonAnimAssignee.AnimType animType = ButtonAnimAssignee.AnimType.ScaleObject, bool shouldSetupOnAwake = false) : Component
{
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.05f;

    /// <summary>What a press shrinks.</summary>
    public enum AnimType
    {
        None,
        ScaleObject,
        ScaleChild,
    }

    /// <summary>
    /// Has to be set before Setup in ScaleChild mode: Setup reads it once, and on null the trigger
    /// gets no handlers.
    /// </summary>
    public Node? ChildTransform { get; set; }

    public static void PlayObjectShrinkAnim(PointerEvent eventData, Vector2 scale) => PlayShrinkAnim(eventData.Selected, scale);

    public static void PlayObjectRevertScaleAnim(PointerEvent eventData, Vector2 scale) =>
        PlayRevertScaleAnim(eventData.Selected, scale);

    public static void PlayShrinkAnim(Node? transform, Vector2 scale) => PlayRevertScaleAnim(transform, PressedScale * scale);

    public static void PlayRevertScaleAnim(Node? transform, Vector2 scale)
    {
        // Without this, a quick release would leave the shrink and the return pulling at the same
        // scale.
        transform?.KillTweens();
        transform?.ScaleTo(scale, PressSeconds);
    }

    /// <summary>The scale at this moment is the one that every release returns to.</summary>
    public void Setup()
    {
        var trigger = Node.Attach(new PointerTrigger());
        if (animType == AnimType.ScaleObject)
        {
            var scale = Node.LocalScale;
            trigger.Down = pointer => PlayObjectShrinkAnim(pointer, scale);
            trigger.Up = pointer => PlayObjectRevertScaleAnim(pointer, scale);
        }
        else if (animType == AnimType.ScaleChild && ChildTransform is { LocalScale: var scale } child)
        {
            trigger.Down = _ => PlayShrinkAnim(child, scale);
            trigger.Up = _ => PlayRevertScaleAnim(child, scale);
        }
    }

    protected override void OnCreate()
    {
        if (shouldSetupOnAwake)
        {
            Setup();
        }
    }
}
