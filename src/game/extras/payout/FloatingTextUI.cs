/*
 * Plays a short floating text each time DoFxFloating is called, and rests inactive in between.
 */
namespace Nimbral;

/// <summary>A text that pops up, drifts upwards and fades.</summary>
public sealed class FloatingTextUI : Component
{
    private const float Rise = 5;
    private const float RiseSeconds = 4;

    private Sequence? _sequence;
    private Vector2 _startPosition;
    private Label _text = null!;

    public Easing FadeInEase { get; init; } = Ease.Linear;

    public float FadeInDuration { get; init; } = 1;

    public string Value { get => _text.Text; set => _text.Text = value; }

    public void DoFxFloating()
    {
        // The fade-in runs outside the sequence, so both must be stopped before a restart.
        _sequence?.Kill();
        _text.KillTweens();
        Node.IsActive = true;
        Node.At(_startPosition).Scaled(0);
        _text.Alpha = 0;

        // With a FadeInDuration of 1, the text is opaque after 0.25 seconds and full size after
        // 0.5. It then starts to rise, fades from 1.0 to 1.5 and is hidden, well before the rise
        // of 4 seconds would end.
        var half = FadeInDuration / 2;
        _text.FadeTo(1, half / 2);
        _sequence = Tween.Sequence(this)
            .Append(Node.ScaleTo(1, half).Eased(FadeInEase))
            .Append(Node.MoveTo(Node.Position + new Vector2(0, Rise), RiseSeconds))
            .Join(_text.FadeTo(0, half).Delayed(half).OnComplete(() => Node.IsActive = false));
    }

    protected override Node Build() =>
        Kit.Text("", Lettering.Outlined(120).Colored(Palette.Sunlight), 600).Bind(out _text);

    protected override void OnCreate()
    {
        // Kept because each run moves the node away from here.
        _startPosition = Node.AnchoredPosition;
        Node.Scaled(0).IsActive = false;
    }
}
